/*
 * Turns the road network into one mesh of paint. Build walks the roads, lanes, junctions and
 * crossings, and the Paint methods add to the same MeshBuilder, which goes to the scenery once all
 * are done. Each method gets a Brush from On, which follows a line, or From, which starts at a
 * pose, and then draws in x across and y along it. Lines between strips follow the road's axis,
 * while a lane's marks follow its own path, so there y grows towards the stop line.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>All the paint on the roads. It follows from the network, so it is always true to it.</summary>
static partial class Markings
{
    // Each line of a double line lies this far from their middle.
    const float DoubleGap = 0.15f;

    // Lanes may not be changed this near to a stop line.
    const float SolidApproach = 20;

    static readonly Colour BikeGreen = Colour.Hex(0x4F8F68);

    public static void Build(Scenery scenery, TownMap map)
    {
        var mesh = Brush.NewMesh();
        foreach (var road in map.Network.Roads)
        {
            foreach (var (from, to) in road.FixedStretches)
                PaintLines(On(mesh, road.Axis), road, from, to);
            PaintBikeLanes(mesh, road);
            PaintCentreLane(mesh, road);
            foreach (var bay in road.Bays)
                PaintBay(mesh, bay);
            foreach (var feature in road.Features)
                PaintFeature(mesh, feature);
        }
        foreach (var lane in map.Network.Lanes)
            PaintLane(On(mesh, lane.Path), lane);
        foreach (var junction in map.Network.Junctions)
            PaintJunction(mesh, junction);
        foreach (var crossing in map.Network.Footways.Crossings)
            PaintZebra(mesh, crossing);
        scenery.Spread(SceneryKinds.Markings, mesh.ToMesh());
    }

    static Brush On(MeshBuilder mesh, Polyline line) => new(mesh, line, Brush.WhitePaint);

    /// <summary>
    /// A line one unit long is enough to give the brush its place and heading. Bays and boxes draw
    /// at y below 0 and above 1, so they count on it running straight on past both ends.
    /// </summary>
    static Brush From(MeshBuilder mesh, PathPose pose) => On(mesh, new([pose, pose.Moved(0, 0, 1)]));

    static void PaintLines(Brush brush, Road road, float from, float to)
    {
        var strips = road.Section.Strips;
        // Neighbouring strips are taken in pairs, since what is painted on a boundary depends on
        // both sides of it. The outermost edges of the section belong to no pair and get nothing
        // here.
        foreach (var (left, right) in strips.Zip(strips.Skip(1)))
        {
            var x = left.Right;
            if (left.IsLane && right.IsLane && left.Flow != right.Flow)
                PaintCentreLine(brush.Yellow, road.CentreLine, x, from, to);
            else if (left.IsLane && right.IsLane)
                PaintLaneLine(brush, road, left, from, to);
            else if (left.IsLane || right.IsLane)
            {
                var (lane, other, outwards) = left.IsLane ? (left, right, 1) : (right, left, -1);
                // Flow is 1 along the axis and -1 against it, so a lane's right-hand side lies
                // towards its Flow. For a lane with Flow 1, a neighbour on the left has outwards
                // -1 and is offside, which makes the line yellow.
                var isOffside = outwards != lane.Flow;
                if (other.Kind == StripKind.Centre)
                    brush.Yellow.Dashes(x + outwards * 2 * DoubleGap, from, to);
                if (
                    other.Kind is StripKind.Shoulder or StripKind.Bike or StripKind.Centre
                    || (isOffside && other.Kind == StripKind.Gutter)
                )
                    (isOffside ? brush.Yellow : brush).Line(x, from, to);
            }
        }
    }

    static void PaintCentreLine(Brush brush, CentreLine style, float x, float from, float to)
    {
        if (style == CentreLine.Dashed)
            brush.Dashes(x, from, to);
        else if (style == CentreLine.DoubleSolid)
            foreach (var side in new[] { -DoubleGap, DoubleGap })
                brush.Line(x + side, from, to, 0.14f);
    }

    static void PaintLaneLine(Brush brush, Road road, Strip left, float from, float to)
    {
        // Both lanes run the same way, so the left one's Flow tells which road end they approach.
        // On a stretch from 10 to 100 with Flow 1 and a stop at the end, dashes run from 10 to 80
        // and a solid line from 80 to 100.
        var solid = (left.Flow > 0 ? road.End : road.Start).Control == Control.Priority ? 0 : SolidApproach;
        if (left.Kind == StripKind.Hov)
            brush.Dashes(left.Right, from, to, dash: 6, gap: 2, width: 0.32f);
        else if (left.Flow > 0)
        {
            brush.Dashes(left.Right, from, to - solid);
            brush.Line(left.Right, to - solid, to);
        }
        else
        {
            brush.Line(left.Right, from, from + solid);
            brush.Dashes(left.Right, from + solid, to);
        }
    }

    static void PaintLane(Brush brush, Lane lane)
    {
        var (end, half) = (lane.Length, lane.Strip.Width / 2);
        // Without a lane to its left, the bar starts 0.3 in, clear of a double centre line, which
        // reaches 0.15 + 0.07 = 0.22 from the middle.
        if (lane.Approach.Control == Control.Yield)
            brush.Teeth(-half + 0.2f, half, end - 1);
        else if (lane.Approach.Control != Control.Priority)
            brush.Bar(-half + (lane.Left is null ? 0.3f : 0), half, end - 0.25f, 0.5f);

        if (lane.Arrow is { } arrow)
        {
            brush.Arrow(arrow, end - 9);
            brush.Arrow(arrow, end - 38);
            // Turn is a set of flags, so this matches a single direction only; an arrow for
            // straight and right gets no word.
            if (arrow is Turn.Left or Turn.Right or Turn.Straight)
                brush.Word("ONLY", end - 15);
        }
        else if (lane.Approach.Control == Control.Stop)
            brush.Word("STOP", end - 6);
        else if (lane.Road.IsOneWay && lane.Road.Section.RightWalk is not null && end > 40)
            brush.Arrow(Turn.Straight, 8);

        if (lane.Strip.Kind == StripKind.Hov)
            foreach (var distance in lane.Path.Steps(45).SkipLast(1))
                brush.Diamond(distance + 5);
        if (lane.Road.Tags.Contains("SchoolZone"))
            brush.Word("SCHOOL", 8);
    }

    static void PaintBikeLanes(MeshBuilder mesh, Road road)
    {
        foreach (var strip in road.Section.Strips.Where(strip => strip.Kind == StripKind.Bike))
        {
            var brush = On(mesh, road.PathOf(strip));
            (brush with { Colour = BikeGreen }).Line(0.05f, 0, brush.Along.Length, strip.Width - 0.3f);
            foreach (var distance in brush.Along.Steps(50).SkipLast(1))
                brush.Raised().Bicycle(distance + 6);
        }
    }

    static void PaintCentreLane(MeshBuilder mesh, Road road)
    {
        // Each way gets a left arrow 7 short of the middle, so the two face each other: on a lane
        // 100 long they begin at 43 and 57.
        foreach (var path in road.Section.Strips.Where(strip => strip.Kind == StripKind.Centre).Select(road.PathOf))
        foreach (var way in new[] { path, path.Reversed() })
            On(mesh, way).Arrow(Turn.Left, way.Length / 2 - 7);
    }

    static void PaintBay(MeshBuilder mesh, Bay bay)
    {
        var (brush, half) = (From(mesh, bay.Pose), bay.Size / 2);
        if (bay.IsKerbside)
        {
            // The side on which the access lies is the road's. There the end bars get short
            // returns of 0.7, and the kerb side is left open.
            var roadward = Math.Sign(bay.Pose.OffsetOf(bay.Access.Position));
            foreach (var end in new[] { -1, 1 })
            {
                brush.Bar(-half.X, half.X, end * half.Y, 0.12f);
                brush.Stroke(
                    new(roadward * half.X, end * half.Y),
                    new(roadward * half.X, end * (half.Y - 0.7f)),
                    0.12f
                );
            }
        }
        else
            foreach (var x in new[] { -half.X, half.X })
                brush.Stroke(new(x, -half.Y), new(x, half.Y - 0.1f), 0.12f);
    }

    static void PaintZebra(MeshBuilder mesh, Crossing crossing)
    {
        var brush = From(mesh, crossing.Pose);
        // The bars share the width evenly, each in the middle of its part. From -5 to 5 there are
        // 9, about 1.11 apart, the first at -4.44; a crossing narrower than 1.1 gets none.
        var count = (int)((crossing.Right - crossing.Left) / 1.1f);
        for (var i = 0; i < count; i++)
        {
            var x = Maths.Lerp(crossing.Left, crossing.Right, (i + 0.5f) / count);
            brush.Bar(x - 0.28f, x + 0.28f, 0, Crossing.Width);
        }
    }
}
