namespace Skolvar.Engine;

/// <summary>A recipe for a tree of nodes, named by the component that matters to whoever makes one.</summary>
public interface ITemplate<out T>
    where T : Component
{
    /// <summary>One dormant instance that is never spawned, for reading the recipe's values.</summary>
    T Prototype { get; }

    /// <summary>A new dormant instance.</summary>
    T Build();
}

/// <param name="build">Makes a new dormant tree and returns a component of it.</param>
public sealed class Template<T>(Func<T> build) : ITemplate<T>
    where T : Component
{
    public T Prototype => field ??= build();

    public T Build() => build();
}

public static class Templates
{
    /// <summary>Makes an instance and wakes it under a parent, or at the top of the active scene.</summary>
    public static T Spawn<T>(this ITemplate<T> template, Node? parent = null)
        where T : Component
    {
        var instance = template.Build();
        instance.Node.Root.Spawn(parent);
        return instance;
    }

    /// <summary>Makes an instance that is already at its place in the world when it wakes.</summary>
    public static T Spawn<T>(this ITemplate<T> template, Vector3 position, Quaternion rotation, Node? parent = null)
        where T : Component
    {
        var instance = template.Build();
        var root = instance.Node.Root;
        root.Place(position, rotation);
        if (parent is null)
            root.Spawn();
        else
            root.SetParent(parent);
        return instance;
    }
}
