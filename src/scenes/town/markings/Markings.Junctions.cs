/*
 * Paints the places where roads meet: edge lines round corners, lines carried across where nobody
 * turns, a roundabout's ring and the yellow box. PaintJunction is the way in and adds to the mesh
 * that Build hands it. It calls PaintEdge for a corner, which leaves a sharp fork to PaintGore,
 * and PaintLeftOf for a connector. Brushes measure x rightwards from a line and y along it.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

static partial class Markings
{
    /// <summary>How far the yellow box of a box junction reaches from its middle, square with the town's axes.</summary>
    public const float BoxReach = 9;

    static void PaintJunction(MeshBuilder mesh, Junction junction)
    {
        foreach (var corner in junction.Corners)
            PaintEdge(mesh, corner);

        // Where nobody turns, the lines run on through.
        if (junction.Connectors.All(connector => connector.Turn == Turn.Straight))
            foreach (var connector in junction.Connectors)
                PaintLeftOf(On(mesh, connector.Path), connector);

        if (junction.Tags.Contains("Roundabout"))
            foreach (var ring in junction.Connectors.Where(connector => connector.Turn == Turn.Straight))
            {
                var brush = On(mesh, ring.Path);
                brush.Yellow.Line(-ring.From.Strip.Width / 2, 0, ring.Length);
                brush.Dashes(ring.From.Strip.Width / 2 + 0.4f, 2, ring.Length - 2, dash: 0.9f, gap: 0.9f, width: 0.25f);
            }
        if (junction.Tags.Contains("Box"))
            From(mesh, new(junction.Centre, Vector3.Forward))
                .Yellow.Hatching(new(-BoxReach, -BoxReach, 2 * BoxReach, 2 * BoxReach), spacing: 3);
    }

    static void PaintLeftOf(Brush brush, Connector connector)
    {
        var (from, to) = (connector.From, connector.To);
        // The left edge is the path moved aside by half the lane's width, blended by distance:
        // from 3 wide to 4, the shift half way along is 1.75.
        var edge = new Polyline(
            connector.Path.Poses.Select(
                (pose, i) =>
                    pose.Moved(
                        -Maths.Lerp(from.Strip.Width, to.Strip.Width, connector.Path.Distances[i] / connector.Length)
                            / 2
                    )
            )
        );
        brush = brush with { Along = edge };
        // The lane line is carried over only if the lanes pair off one to one or share a left
        // edge; elsewhere it would cut across lanes that merge or split.
        var keepsItsLane = (from.Exits.Count == 1 && to.Entries.Count == 1) || from.Strip.Left == to.Strip.Left;
        if (from.Left is not null && to.Left is not null && keepsItsLane)
            brush.Dashes(0, 0, edge.Length);
        else if (from.Left is null && to.Left is null && !(from.Road.IsOneWay && to.Road.IsOneWay))
            brush.Yellow.Line(DoubleGap, 0, edge.Length, 0.14f);
    }

    static void PaintEdge(MeshBuilder mesh, Corner corner)
    {
        var side = RoadEdge.Of(corner);
        if (side.From.Shoulder == 0 || side.To.Shoulder == 0)
            return;
        var brush = On(mesh, side.Beside(border => border.Shoulder));
        if (side.From.IsOffside && side.To.IsOffside)
            brush = brush.Yellow;
        // A kerb that turns back by 140 degrees or more gets no line round it: it becomes a gore
        // if it joins the same ends of two roads, the first one-way, and otherwise stays bare.
        if (corner.Kerb.Start.Forward.AngleTo(corner.Kerb.End.Forward) < 140)
            brush.Line(0, 0, brush.Along.Length);
        else if (corner.From.Road.IsOneWay && corner.From.IsStart == corner.To.IsStart)
            PaintGore(brush, brush.Along.Start, brush.Along.End.Reversed);
    }

    // The edge lines of two roads that fork run on until they meet, with chevrons between them.
    static void PaintGore(Brush brush, PathPose first, PathPose second)
    {
        // Going t along first changes the offset from second by t times the dot product, so
        // -offset / dot is where the two lines cross. They must not be parallel.
        var tip = first
            .Moved(0, 0, -second.OffsetOf(first.Position) / Vector3.Dot(first.Forward, second.Right))
            .Position;
        var axis = new PathPose(tip, -(first.Forward + second.Forward).Normalized);
        brush = From(brush.Mesh, axis) with { Colour = brush.Colour };
        var (left, right) = (Local(first.Position), Local(second.Position));
        brush.Stroke(default, [left, Vector2.Zero, right], new(0.24f));
        // Scaling an end by y / its Y slides it along its edge line to height y, and the lower
        // middle point aims the chevron at the tip. With ends at 20 and 18, chevrons fall at 6,
        // 9.5, 13 and 16.5.
        for (var y = 6f; y < Math.Min(left.Y, right.Y) - 1; y += 3.5f)
            brush.Stroke(default, [left * (y / left.Y), new(0, y * 0.86f), right * (y / right.Y)], new(0.2f, 0.4f));

        Vector2 Local(Vector3 point) => new(axis.OffsetOf(point), Vector3.Dot(point - tip, axis.Forward));
    }
}
