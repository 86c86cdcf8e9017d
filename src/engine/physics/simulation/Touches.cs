namespace Skolvar.Engine;

enum TouchPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Two colliders that touch in a step. The normal and velocity are as the first feels them.</summary>
readonly record struct Touch(
    ColliderProxy First,
    ColliderProxy Second,
    bool IsTrigger,
    Vector3 Point = default,
    Vector3 Normal = default,
    Vector3 RelativeVelocity = default
)
{
    public (int, int, bool) Key => (Math.Min(First.Id, Second.Id), Math.Max(First.Id, Second.Id), IsTrigger);
}

/// <summary>Compares each step's touches with the last step's, and tells the components concerned.</summary>
sealed class Touches
{
    // Not an ordered dictionary, which boxes every key that it is given until its code has been optimised.
    (List<Touch> InOrder, HashSet<(int, int, bool)> Keys) now = ([], []);
    (List<Touch> InOrder, HashSet<(int, int, bool)> Keys) before = ([], []);

    public void Note(Touch touch)
    {
        if (now.Keys.Add(touch.Key))
            now.InOrder.Add(touch);
    }

    public void Tell()
    {
        // Exits come first, so that leaving one zone never undoes entering the next.
        foreach (var touch in before.InOrder)
            if (!now.Keys.Contains(touch.Key))
                Tell(touch, TouchPhase.Exit);
        foreach (var touch in now.InOrder)
            Tell(touch, before.Keys.Contains(touch.Key) ? TouchPhase.Stay : TouchPhase.Enter);
        (before, now) = (now, before);
        now.InOrder.Clear();
        now.Keys.Clear();
    }

    static void Tell(in Touch touch, TouchPhase phase)
    {
        if (!touch.First.IsCurrent || !touch.Second.IsCurrent)
            return;
        var (first, second) = (touch.First.Collider, touch.Second.Collider);
        Tell(first, phase, touch.IsTrigger, new(second, touch.Point, touch.Normal, touch.RelativeVelocity));
        Tell(second, phase, touch.IsTrigger, new(first, touch.Point, -touch.Normal, -touch.RelativeVelocity));
    }

    static void Tell(Collider collider, TouchPhase phase, bool isTrigger, in Collision collision)
    {
        var bodyNode = collider.Body?.Node;
        Tell(collider.Node, phase, isTrigger, collision);
        if (bodyNode is not null && bodyNode != collider.Node)
            Tell(bodyNode, phase, isTrigger, collision);
    }

    static void Tell(Node node, TouchPhase phase, bool isTrigger, in Collision collision)
    {
        for (int i = 0, count = node.Components.Count; i < count && node.IsLive; i++)
            node.Components[i].Feel(phase, isTrigger, collision);
    }
}
