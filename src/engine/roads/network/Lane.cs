namespace Skolvar.Engine.Roads;

/// <summary>What a vehicle follows: a <see cref="Lane"/>, or a <see cref="Connector"/> from one lane to another.</summary>
public abstract class Way(Polyline path)
{
    public Polyline Path => path;
    public float Length => path.Length;
    public abstract int SpeedLimit { get; }
}

/// <summary>One lane of a road, in its direction of travel. It ends at the stop line of the next junction.</summary>
public sealed class Lane : Way
{
    internal Lane(Road road, Strip strip, int index, Turn? arrow)
        : base(road.PathOf(strip)) => (Road, Strip, Index, Arrow) = (road, strip, index, arrow);

    public Road Road { get; }
    public Strip Strip { get; }

    /// <summary>Its place among its <see cref="Siblings"/>.</summary>
    public int Index { get; }

    /// <summary>The turns that are painted on it, if any are.</summary>
    public Turn? Arrow { get; }

    public bool IsForward => Strip.Flow > 0;
    public override int SpeedLimit => Road.SpeedLimit;

    /// <summary>The road's lanes in this direction, from left to right.</summary>
    public IReadOnlyList<Lane> Siblings => IsForward ? Road.Forward : Road.Backward;

    public Lane? Left => Index > 0 ? Siblings[Index - 1] : null;
    public Lane? Right => Index < Siblings.Count - 1 ? Siblings[Index + 1] : null;

    /// <summary>The arm by which it enters the junction ahead.</summary>
    public Arm Approach => IsForward ? Road.End : Road.Start;

    /// <summary>The arm by which it left the junction behind.</summary>
    public Arm Origin => IsForward ? Road.Start : Road.End;

    /// <summary>How far the edge of the asphalt lies to the right of its middle.</summary>
    public float ToKerb => IsForward ? Road.Section.RightKerb - Strip.Middle : Strip.Middle - Road.Section.LeftKerb;

    /// <summary>The ways on from its end. There is always one.</summary>
    public List<Connector> Exits { get; } = [];

    public List<Connector> Entries { get; } = [];

    /// <summary>As a <see cref="Place"/> names it.</summary>
    public string Name => $"{(IsForward ? "" : "-")}{Road.Name}{(Right is null ? "" : $"/{Siblings.Count - Index}")}";

    /// <summary>The place in this lane that is level with a distance along the road's axis.</summary>
    public Place Abreast(float axisDistance) => Nearest(Road.Axis.At(axisDistance).Beside(Strip.Middle));

    public Place Nearest(Vector3 point) => new(this, Path.DistanceOf(point));

    public override string ToString() => Name;
}
