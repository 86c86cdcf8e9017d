namespace Skolvar.Engine.Roads;

/// <summary>Points of the world that something visits in order.</summary>
public sealed class Waypoints(IEnumerable<Vector3> points) : Component
{
    public IReadOnlyList<Vector3> Points { get; } = [.. points];
}
