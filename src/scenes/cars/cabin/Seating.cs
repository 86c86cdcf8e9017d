using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

/// <summary>Where the driver, the dashboard and the seats go in a body.</summary>
sealed class Seating
{
    public Seating(CarDesign design, Hull hull, Greenhouse greenhouse)
    {
        var (foot, roof) = (greenhouse.Foot, greenhouse.Roof);
        var z = Math.Min(foot.Front.Z - 1.02f, roof.Front.Z - 0.36f);
        DashZ = z + 0.66f;
        DashTop = hull.TopAt(0, DashZ) + 0.02f;
        var across = greenhouse.HalfWidthAt(DashZ) - 0.04f;
        Eye = new(
            across < 0.5f ? 0 : -across * 0.47f,
            DashTop + Math.Clamp((design.Height - DashTop) * 0.55f, 0.35f, 0.39f),
            z
        );
        Head = Eye with
        {
            Y = Math.Min(Eye.Y, greenhouse.RoofAt(Eye.X, z) - (design.Roof == RoofStyle.Open ? 0.03f : 0.17f)),
        };
        Floor = Math.Max(design.Clearance + 0.2f, DashTop - 0.6f);
        if (design.Housing == WheelHousing.Lifted || design.Family == CarFamily.Bus)
            Floor = Math.Max(Floor, hull.ArchTop + 0.02f);

        // The well stops short of the rear wheels, unless it can pass over them.
        var overWheels = Floor > hull.ArchTop - 0.05f || hull.IsNarrow;
        var limit = overWheels ? float.MinValue : hull.Hubs[^1].Z + design.WheelRadius * 0.9f;
        RearZ = Math.Min(z - 0.42f, Math.Max(limit, Math.Max(foot.Rear.Z + foot.Rear.Bow + 0.2f, roof.Rear.Z - 0.1f)));
        HalfWidth = Math.Min(across, greenhouse.HalfWidthAt(RearZ) - 0.02f);
    }

    /// <summary>Where the player looks from: high enough to see the road, even if that is above a low roof.</summary>
    public Vector3 Eye { get; }

    /// <summary>Where the driver's head is seen to be from outside.</summary>
    public Vector3 Head { get; }

    /// <summary>The face of the dashboard.</summary>
    public float DashZ { get; }

    public float DashTop { get; }
    public float HalfWidth { get; }
    public float Floor { get; }
    public float RearZ { get; }

    /// <summary>The opening in the top of the hull in which the seats stand, in x and z.</summary>
    public Vector2[] Well => Outlines.Between(-HalfWidth, RearZ, HalfWidth, DashZ + 0.05f);

    public Mount SteeringWheel => new(new(Eye.X, DashTop - 0.05f, DashZ - 0.17f), new(18, 0, 0));

    /// <summary>The middle of the panel that holds the dials.</summary>
    public Mount Binnacle => new(new(Eye.X, DashTop + 0.005f, DashZ - 0.025f), new(16, 0, 0));

    /// <summary>The z of each row of seats, measured at the heads of those who sit there.</summary>
    public IEnumerable<float> Rows =>
        Enumerable.Range(0, 9).Select(row => Eye.Z - 0.82f * row).TakeWhile((z, row) => row == 0 || z - 0.1f > RearZ);
}
