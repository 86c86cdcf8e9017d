using System.Reflection;

namespace Skolvar.Engine;

/// <summary>Knows which components want which recurring callback, and what is to be destroyed.</summary>
sealed class Lifecycle
{
    static readonly Callbacks[] Recurring =
    [
        Callbacks.FirstUpdate,
        Callbacks.PhysicsStep,
        Callbacks.Update,
        Callbacks.LateUpdate,
        Callbacks.AppFocused,
        Callbacks.AppPaused,
        Callbacks.AppQuitting,
    ];

    readonly Dictionary<Type, Callbacks> overridden = [];
    readonly Dictionary<Callbacks, List<Component>> listeners = Recurring.ToDictionary(
        callback => callback,
        _ => new List<Component>()
    );
    readonly Queue<Node> doomedNodes = [];
    readonly Queue<Component> doomedComponents = [];

    /// <summary>Those whose nodes are being switched on or off. It is shared, as a stack, so that a blinking lamp allocates nothing.</summary>
    public List<Component> Affected { get; } = [];

    public void Enlist(Component component)
    {
        var wanted = CallbacksOf(component.GetType());
        if (component.HasStarted || (wanted & Callbacks.FirstUpdate) == 0)
        {
            component.HasStarted = true;
            wanted &= ~Callbacks.FirstUpdate;
        }
        foreach (var callback in Recurring)
            if ((wanted & ~component.Enlisted & callback) != 0)
                listeners[callback].Add(component);
        component.Enlisted |= wanted;
    }

    /// <summary>Gives newly enabled components their first update, also those that these enable in turn.</summary>
    public void StartNewcomers()
    {
        var waiting = listeners[Callbacks.FirstUpdate];
        for (var i = 0; i < waiting.Count; i++)
        {
            var component = waiting[i];
            component.Enlisted &= ~Callbacks.FirstUpdate;
            if (!component.IsRunning || component.HasStarted)
                continue;
            component.HasStarted = true;
            component.Raise(Callbacks.FirstUpdate);
        }
        waiting.Clear();
    }

    /// <summary>Calls every running component in the order of enabling. Those enabled meanwhile wait a turn.</summary>
    public void Raise(Callbacks callback)
    {
        StartNewcomers();
        var components = listeners[callback];
        var (count, kept) = (components.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.Enlisted &= ~callback;
                continue;
            }
            components[kept++] = component;
            if (component.HasStarted)
                component.Raise(callback);
        }
        components.RemoveRange(kept, count - kept);
    }

    public void DestroyLater(Node node) => doomedNodes.Enqueue(node);

    public void DestroyLater(Component component) => doomedComponents.Enqueue(component);

    public void CompleteDestruction()
    {
        while (doomedNodes.Count + doomedComponents.Count > 0)
        {
            while (doomedComponents.TryDequeue(out var component))
                component.DestroyNow();
            while (doomedNodes.TryDequeue(out var node))
                node.DestroyNow();
        }
    }

    /// <summary>Drops stopped components from the lists that are seldom walked, so that they can be collected.</summary>
    public void ForgetStopped()
    {
        foreach (var (callback, components) in listeners)
        {
            foreach (var component in components)
                if (!component.IsRunning)
                    component.Enlisted &= ~callback;
            components.RemoveAll(static component => !component.IsRunning);
        }
    }

    // Most of a town's components do nothing in a frame; only those that override a callback are visited for it.
    Callbacks CallbacksOf(Type type)
    {
        if (overridden.TryGetValue(type, out var callbacks))
            return callbacks;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
            if (
                method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component)
            )
                callbacks |= Array.Find(Recurring, callback => callback.ToString() == method.Name);
        return overridden[type] = callbacks;
    }
}
