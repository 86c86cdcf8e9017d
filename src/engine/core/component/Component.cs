namespace Skolvar.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.Node"/>. Its callbacks come in this order: <see cref="Created"/>,
/// <see cref="OnEnabled"/>, <see cref="FirstUpdate"/>, then each <see cref="PhysicsStep"/>, <see cref="Update"/>
/// and <see cref="LateUpdate"/>, and at last <see cref="OnDisabled"/> and <see cref="Destroyed"/>.
/// </summary>
public abstract partial class Component
{
    Node? node;
    bool enabled = true;
    bool created;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>This component's own switch. See also <see cref="IsRunning"/>.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshLife();
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsDestroyed { get; private set; }
    internal bool HasStarted { get; set; }

    /// <summary>The recurring callbacks whose lists hold this component.</summary>
    internal Callbacks Enlisted { get; set; }

    /// <summary>Removes this component from its node at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on {node?.Path ?? "no node"}";

    /// <summary>Once, when the node first becomes live, whether or not the component is enabled.</summary>
    protected virtual void Created() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first physics step or frame in which the component runs.</summary>
    protected virtual void FirstUpdate() { }

    protected virtual void PhysicsStep() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, and only for a component that was <see cref="Created"/>.</summary>
    protected virtual void Destroyed() { }

    /// <summary>The window lost or regained the focus. <see cref="AppPaused"/> follows.</summary>
    protected virtual void AppFocused(bool focused) { }

    protected virtual void AppPaused(bool paused) { }

    protected virtual void AppQuitting() { }

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{this} cannot be added to {owner.Path} as well.");
        node = owner;
        IsDestroyed = owner.IsDestroyed;
    }

    internal void RefreshLife()
    {
        if (node is null)
            return;
        if (!created && node.IsLive && !IsDestroyed)
        {
            created = true;
            Raise(Callbacks.Created);
        }

        var shouldRun = enabled && node.IsLive && !IsDestroyed;
        if (IsRunning != shouldRun)
        {
            IsRunning = shouldRun;
            if (shouldRun)
                World.Current.Lifecycle.Enlist(this);
            Raise(shouldRun ? Callbacks.OnEnabled : Callbacks.OnDisabled);
        }

        if (!node.IsLive)
            StopRoutines();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (created)
            Raise(Callbacks.Destroyed);
        IsDestroyed = true;
        StopRoutines();
        CancelCalls();
        if (!Node.IsDestroyed)
            Node.Remove(this);
    }

    /// <summary>Runs one callback. A fault in it is logged and goes no further.</summary>
    internal void Raise(Callbacks callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, $"{callback} of {this}");
        }
    }

    void Dispatch(Callbacks callback)
    {
        switch (callback)
        {
            case Callbacks.Created:
                Created();
                break;
            case Callbacks.OnEnabled:
                OnEnabled();
                break;
            case Callbacks.FirstUpdate:
                FirstUpdate();
                break;
            case Callbacks.PhysicsStep:
                PhysicsStep();
                break;
            case Callbacks.Update:
                Update();
                break;
            case Callbacks.LateUpdate:
                LateUpdate();
                break;
            case Callbacks.OnDisabled:
                OnDisabled();
                break;
            case Callbacks.Destroyed:
                Destroyed();
                break;
            case Callbacks.AppFocused:
                AppFocused(App.HasFocus);
                break;
            case Callbacks.AppPaused:
                AppPaused(!App.HasFocus);
                break;
            case Callbacks.AppQuitting:
                AppQuitting();
                break;
        }
    }
}
