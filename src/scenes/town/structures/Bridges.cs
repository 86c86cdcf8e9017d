/*
 * Builds the structure of every road span. Build lays the decks and abutments, then chooses by the
 * span's kind between steel bows, stone arches, the drawbridge and plain piers. ParapetsOf
 * supplies the two sideways offsets from which the other parts take their width. What is seen goes
 * into meshes, while AddWall and AddBox register plainer shapes beside them, so a change of size
 * has to be made in both.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>What carries a road through the air: decks, parapets, abutments and piers, and each bridge's own dress.</summary>
static class Bridges
{
    const float DeckDepth = 0.9f;
    const float ParapetWidth = 0.45f;
    const float ParapetHeight = 1;

    static readonly Colour Concrete = Colour.Hex(0xCFCCC4);
    static readonly Colour Stone = Colour.Hex(0xBFAE92);
    static readonly Colour RedSteel = Colour.Hex(0xD1533F);
    static readonly Colour Lantern = Colour.Hex(0xFFE9B8);

    public static void Build(Scenery scenery, TownMap map)
    {
        foreach (var span in map.Network.Roads.Select(road => road.Span).OfType<Feature>())
        {
            // The colour is also a flag: AddDeck and AddAbutment compare it with Stone to choose
            // the spacing of the posts and whether lanterns stand at the ends.
            var colour = span.Kind is TownFeatures.Overpass or TownFeatures.Viaduct ? Concrete : Stone;
            // A fixed stretch may run past the span, so it is clipped: a stretch from 0 to 200 on
            // a span from 60 to 140 gives a deck from 60 to 140.
            foreach (var (from, to) in span.Road.FixedStretches)
                AddDeck(scenery, span, span.Road.Axis.Slice(Math.Max(from, span.From), Math.Min(to, span.To)), colour);
            foreach (var end in new[] { span.From, span.To })
                AddAbutment(scenery, span, end, colour);

            switch (span.Kind)
            {
                case TownFeatures.Bridge:
                    AddBows(scenery, span);
                    break;
                case TownFeatures.NarrowBridge:
                    AddArches(scenery, span);
                    break;
                case TownFeatures.Drawbridge:
                    Drawbridge.Build(scenery, span, Stone);
                    break;
                default:
                    AddPiers(scenery, map, span);
                    break;
            }
        }
    }

    /// <summary>Builds in the space of a pose, on the chunk that it lies in.</summary>
    public static void Build(this Scenery scenery, PathPose pose, Action<MeshBuilder> build)
    {
        // The chunk is chosen by the pose's position alone, so all that the callback builds lands
        // in it, however far it reaches. Inside the callback x runs across, y up and z along the
        // pose.
        var mesh = scenery.At(SceneryKinds.Structures, pose.Position);
        mesh.Within(pose.Space, () => build(mesh));
    }

    /// <summary>
    /// The centre lines of the left and the right parapet, in the order that callers index them.
    /// Edges at -5 and 5 give -5.225 and 5.225.
    /// </summary>
    static float[] ParapetsOf(Feature span) =>
        [span.Road.Section.LeftEdge - ParapetWidth / 2, span.Road.Section.RightEdge + ParapetWidth / 2];

    static void AddDeck(Scenery scenery, Feature span, Polyline axis, Colour colour)
    {
        var (left, right) = (span.Road.Section.LeftEdge, span.Road.Section.RightEdge);
        // A cross-section of sideways offset and height, swept along the axis. The underside is
        // drawn in by 0.8 on both sides.
        Vector2[] deck =
        [
            new(left, -0.1f),
            new(right, -0.1f),
            new(right - 0.8f, -DeckDepth),
            new(left + 0.8f, -DeckDepth),
        ];
        scenery.Spread(SceneryKinds.Structures, axis.Swept(deck, colour.Shaded(0.85f), Skin.Solid));

        const float Half = ParapetWidth / 2;
        Vector2[] wall =
        [
            new(-Half, -0.45f),
            new(-Half, ParapetHeight - 0.15f),
            new(Half, ParapetHeight - 0.15f),
            new(Half, -0.45f),
        ];
        // Centred at 0.925 and 0.15 thick, the coping starts at 0.85, where the wall stops, and
        // ends at ParapetHeight.
        Vector2[] coping =
        [
            .. Outlines
                .Rectangle(new(ParapetWidth + 0.14f, 0.15f))
                .Select(at => at + new Vector2(0, ParapetHeight - 0.075f)),
        ];
        foreach (var line in ParapetsOf(span).Select(offset => axis.Offset(offset)))
        {
            scenery.Spread(SceneryKinds.Structures, line.Swept(wall, colour, Skin.Solid));
            scenery.Spread(SceneryKinds.Structures, line.Swept(coping, colour.Shaded(1.12f), Skin.Solid));
            scenery.AddWall(line, ParapetWidth, height: 2);
            foreach (var pose in line.Every(colour == Stone ? 8 : 16))
                scenery.Build(
                    pose,
                    mesh => mesh.Use(colour.Shaded(0.93f)).Box(new(0, 0.35f, 0), new(0.64f, 1.6f, 0.64f))
                );
        }
    }

    static void AddAbutment(Scenery scenery, Feature span, float end, Colour colour)
    {
        const float Depth = 9;
        var (sides, pose) = (ParapetsOf(span), span.Road.Axis.At(end));
        // The block runs from 0.3 to 9.3 below the road. Taking the mean of the two offsets keeps
        // it centred under a section that is wider on one side.
        var centre = new Vector3((sides[0] + sides[1]) / 2, -0.3f - Depth / 2, 0);
        var size = new Vector3(sides[1] - sides[0] + 0.3f, Depth, 4);
        scenery.Build(pose, mesh => mesh.Use(colour.Shaded(0.9f)).Box(centre, size));
        scenery.AddBox(pose.Beside(centre.X, centre.Y), size, Quaternion.FromYaw(pose.Yaw));
        // Math.Sign pushes the lantern outwards, which holds as long as the two parapets lie on
        // opposite sides of the axis.
        if (colour == Stone)
            foreach (var side in sides)
                AddLantern(scenery, pose.Moved(side + Math.Sign(side) * 0.25f));
    }

    static void AddLantern(Scenery scenery, PathPose foot)
    {
        scenery.Build(
            foot,
            mesh =>
            {
                // The parts stack upwards: pedestal to 1.7, cap to 1.86, post to 3.7, glowing lamp
                // to 4.2 and roof to 4.5. The roof is made before the lamp because it takes the
                // iron colour still in use.
                mesh.Use(Stone).Box(new(0, 0.4f, 0), new(1, 2.6f, 1));
                mesh.Use(Stone.Shaded(1.12f)).Box(new(0, 1.78f, 0), new(1.2f, 0.16f, 1.2f));
                mesh.Use(Fence.Iron.Colour).Lathe([new(0.2f, 1.85f), new(0.07f, 2.3f), new(0.05f, 3.7f)], 6);
                mesh.Lathe([new(0, 4.2f), new(0.36f, 4.2f), new(0, 4.5f)], 6, crease: 0);
                mesh.Use(Lantern, Surface.Lamp).Lathe([new(0.12f, 3.7f), new(0.27f, 4.2f)], 6, crease: 0);
            }
        );
        scenery.AddBox(foot.Position, new(1, 3.6f, 1), Quaternion.FromYaw(foot.Yaw));
        scenery.Lamps.Add(foot.Beside(0, 4));
    }

    /// <summary>
    /// Walks the span in steps of 1 and sets a pier at the first clear spot at least 14 past the
    /// last one, or 24 on a viaduct. A blocked spot leaves the last distance as it was, so the pier
    /// merely slips along: with 28 to 32 blocked, piers stand at 14, 33 and 47.
    /// </summary>
    static void AddPiers(Scenery scenery, TownMap map, Feature span)
    {
        var sides = ParapetsOf(span);
        var middle = span.Road.Axis.Slice(span.From, span.To).Offset((sides[0] + sides[1]) / 2);
        var last = 0f;
        foreach (var distance in middle.Steps(1).Where(distance => distance < middle.Length - 8))
        {
            var pose = middle.At(distance);
            var ground = map.Land.At(pose.Position.XZ);
            if (distance < last + 14 || (distance < last + 24 && span.Kind == TownFeatures.Viaduct) || !IsClear(ground))
                continue;
            last = distance;
            // The extra 0.5 sinks the foot into the ground: a road 8 above the land gives a height
            // of 8.5.
            var (height, half) = (pose.Position.Y - ground.Y + 0.5f, (sides[1] - sides[0]) / 2 - 1.2f);
            scenery.Build(
                pose,
                mesh =>
                    mesh.Use(Concrete)
                        .Extrude(
                            [
                                new(-half, -DeckDepth),
                                new(half, -DeckDepth),
                                new(half, -1.4f),
                                new(1.5f, -2.2f),
                                new(1.3f, -height),
                                new(-1.3f, -height),
                                new(-1.5f, -2.2f),
                                new(-half, -1.4f),
                            ],
                            -0.6f,
                            0.6f
                        )
            );
            // The box runs from 1 below the road down to the pier's foot: a height of 8.5 gives a
            // centre at -4.75 and a size of 7.5, so -1 to -8.5.
            scenery.AddBox(
                pose.Beside(0, -height / 2 - 0.5f),
                new(2.8f, height - 1, 1.2f),
                Quaternion.FromYaw(pose.Yaw)
            );
        }

        // A nearest lane whose road has a span counts as clear, since this bridge's own road is
        // one of those and would otherwise block its piers.
        bool IsClear(Vector3 ground) =>
            Vector3.Distance(map.Railway.NearestTo(ground).Position, ground) > 7
            && map.Network.Nearest(ground) is var near
            && (near.Lane.Road.Span is not null || Vector3.Distance(near.Position, ground) > 7);
    }

    // A steel arch over each parapet, from which the deck hangs.
    static void AddBows(Scenery scenery, Feature span)
    {
        const int Panels = 12;
        const float Rise = 11;
        // The points from Bow are already places in the world, so the chunk's mesh is used
        // directly and not through a pose's space.
        var mesh = scenery.At(SceneryKinds.Structures, span.Pose.Position);
        var sides = ParapetsOf(span);
        foreach (var side in sides)
        {
            mesh.Use(RedSteel, Surface.Satin)
                .Sweep(
                    Outlines.Rectangle(new(0.6f, 0.8f)),
                    [.. Enumerable.Range(0, Panels + 1).Select(panel => Bow(side, panel))],
                    Skin.Tube
                );
            // The end panels have no hanger, as the arch has no height there.
            for (var panel = 1; panel < Panels; panel++)
                mesh.Use(Colour.White).Cylinder(Bow(side, panel), Bow(side, panel, rise: 0), 0.06f, sides: 4);
        }
        // The bracing starts at panel 3, where the arch is already 8.25 up, which leaves the road
        // clear below. The diagonals change sides with the parity of the panel, so each starts
        // where the one before it ended: left at 3, right at 4, left at 5.
        for (var panel = 3; panel <= Panels - 3; panel++)
        {
            mesh.Use(RedSteel, Surface.Satin).Cylinder(Bow(sides[0], panel), Bow(sides[1], panel), 0.2f, sides: 4);
            if (panel > 3)
                mesh.Cylinder(Bow(sides[panel % 2], panel - 1), Bow(sides[1 - panel % 2], panel), 0.11f, sides: 4);
        }

        // A parabola that is 0 at both ends and reaches the full rise of 11 at panel 6. A rise of
        // 0 gives the foot of the hanger below the same point.
        Vector3 Bow(float side, int panel, float rise = Rise)
        {
            var share = (float)panel / Panels;
            return span
                .Road.Axis.At(Maths.Lerp(span.From + 3, span.To - 3, share))
                .Beside(side, 4 * rise * share * (1 - share));
        }
    }

    // Three stone arches under the deck.
    static void AddArches(Scenery scenery, Feature span)
    {
        const int Arches = 3;
        const int Steps = 8;
        // A height in the world, not a depth below the road: taking away the road's own height
        // makes the arches spring from one level. With the road at 1.5 the underside there is 3.7
        // below it.
        const float Springing = -2.2f;
        var sides = ParapetsOf(span);
        // Each arch has nine sections along a half turn. The cosine carries them from 0.06 to 0.94
        // of the arch's share, and the sine lifts the underside from the springing to the crown.
        // The last section of one arch and the first of the next are both at the springing, so the
        // loft between them forms a solid pier.
        var sections =
            from step in Enumerable.Range(0, Arches * (Steps + 1))
            let turn = float.SinCosPi((float)(step % (Steps + 1)) / Steps)
            let share = (step / (Steps + 1) + 0.5f - 0.44f * turn.CosPi) / Arches
            let top = span.Road.Axis.At(Maths.Lerp(span.From + 9, span.To - 9, share))
            let under = Maths.Lerp(Springing - top.Position.Y, -0.7f, turn.SinPi)
            select new[]
            {
                top.Beside(sides[1], -0.3f),
                top.Beside(sides[1], under),
                top.Beside(sides[0], under),
                top.Beside(sides[0], -0.3f),
            };
        scenery
            .At(SceneryKinds.Structures, span.Pose.Position)
            .Use(Stone.Shaded(0.92f))
            .Loft([.. sections], Skin.Solid);
    }
}
