/*
 * Fits the body with its everyday details and draws the joints of its doors and lids. AddFittings
 * is the way in and needs the finished body shells, and lampBar where there is one. Most places
 * are found on a flat chart of one side of the body: a point in the chart is looked up for its
 * position in space, or an outline is cut out of the shell and lifted slightly, so that it follows
 * the curve. Lamps are added twice, as unlit glass to half and as a shell to lenses under the same
 * fill.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

// What every car has: doors, mirrors, plates and tailpipes.
sealed partial class Coachwork
{
    const float SeamWidth = 0.011f;
    const string PodLamps = "pods";

    /// <summary>Where the right mirror's stalk leaves the body.</summary>
    public Vector3 MirrorRoot
    {
        get
        {
            // AddSnorkel starts from this point too, so moving it moves both the mirror and the
            // snorkel.
            var z = Greenhouse.SideGlass.Front - 0.14f;
            var x = Greenhouse.Foot.HalfWidth * Hull.TaperAt(z);
            return new(x, Hull.TopAt(x, z), z);
        }
    }

    public void AddMirror(MeshBuilder mesh, int roundingSteps)
    {
        // A tall greenhouse gets an upright mirror on a longer stalk. Lower ones grow with the
        // glass: a rise of 0.5 gives a height of 0.12.
        var tall = Greenhouse.Rise > 0.85f;
        var size = tall ? new Vector3(0.17f, 0.36f, 0.09f) : new(0.19f, 0.08f + Greenhouse.Rise * 0.08f, 0.09f);
        var centre = MirrorRoot + new Vector3(tall ? 0.24f : 0.16f, size.Y / 2 + (tall ? 0.2f : 0.025f), 0);
        mesh.Use(
            tall ? Coat.Plastic
            : design.Brightwork ? Coat.Chrome
            : Coat.Paint
        );
        mesh.At(
            centre,
            new(0, 14, 0),
            () =>
            {
                // At lower detail the mirror is a plain box without glass. Otherwise the glass
                // lies at -0.047, just behind the housing's rear face at -0.045.
                if (!IsFull)
                    mesh.Box(default, size);
                else
                    mesh.RoundedBox(default, size, 0.036f, roundingSteps)
                        .Use(Colour.Hex(0xA9C6DE), new(Gloss: 1, Metal: 0.5f))
                        .Polygon(
                            Outlines.RoundedRectangle(new(size.X - 0.035f, size.Y - 0.035f), 0.025f, 2).AtDepth(-0.047f)
                        );
            }
        );
        var stalk = Outlines.Circle(0.02f, Steps(6, 3));
        // Plastic is chosen anew because the glass may have been the last coat. The stalk starts
        // 0.06 inside the body, so that no gap opens at its root.
        mesh.Use(Coat.Plastic)
            .Sweep(stalk, [MirrorRoot - new Vector3(0.06f, 0.02f, 0), centre], Skin.Tube with { Crease = 65 });
    }

    void AddFittings()
    {
        AddMirror(half, roundingSteps: 1);
        // The height is a share of the face: high on a lorry's lamp bar, and low where a spare
        // wheel covers the middle.
        AddPlate(
            PatchView.Rear,
            lampBar is not null ? 0.65f
                : design.Has(CarExtra.SpareWheel) ? 0.2f
                : 0.35f
        );
        AddPlate(PatchView.Front, design.Head == PodLamps ? 0.08f : 0.28f);
        if (design.Family == CarFamily.Bus)
            AddBusBack();
        if (design.Head == PodLamps)
            AddLampPods();
        if (!IsFull)
            return;
        AddDoors();
        AddLids();
        AddRearDoor();
        AddTailpipes();
    }

    void AddDoors()
    {
        var side = Look(PatchView.Side, skin).Seen;
        var front = Greenhouse.SideGlass.Front + 0.08f;
        // Where the front wheel is well ahead of the driver, the door must also end 0.12 behind
        // its arch. Where the driver sits near or over the wheel, that limit would push the front
        // edge back towards the seat, so it is left out.
        if (Hull.Hubs[0].Z > Seating.Eye.Z + 0.6f)
            front = Math.Min(front, Hull.Hubs[0].Z - Hull.ArchRadius - 0.12f);
        var first = Seating.Eye.Z - (design.Doors == 1 ? 0.42f : 0.3f);
        // Edges run from front to back, and both the sill line and the handles count on it. A
        // further door adds an edge 0.92 behind the first door's.
        float[] edges = design.Doors == 1 ? [front, first] : [front, first, first - 0.92f];
        var (sill, handle) = (0.15f * SideHeight, 0.8f * SideHeight);

        half.Use(Coat.Seam);
        foreach (var z in edges)
            Score(side, new(z, sill), new(z, 0.99f * SideHeight));
        Score(side, new(edges[0], sill), new(edges[^1], sill));
        // Each edge but the foremost is the rear of a door, and the handle sits 0.17 ahead of it.
        // Where the chart has no body at that point, the handle is left out.
        foreach (var z in edges.Skip(1))
            if (side.At(new(z + 0.17f, handle)) is { } grip)
                half.Use(design.Brightwork ? Coat.Chrome : Coat.Plastic).Box(grip.Position, new(0.04f, 0.026f, 0.16f));
    }

    /// <summary>The joints round the bonnet and the boot lid.</summary>
    void AddLids()
    {
        // Keeps only the top of the skin and charts it from above, so the points below are x and
        // z.
        var top = skin.Partition(point => point.Uv.Y > 0.97f).Chosen.Charted(point => point.Position.XZ);
        var x = Greenhouse.Foot.HalfWidth * 0.86f;
        half.Use(Coat.Seam);
        var (cowl, lip) = (Greenhouse.Foot.Front.Z - 0.3f, Hull.Nose - 0.3f * Hull.Roundness - 0.12f);
        // Short or narrow bonnets get no joint. The last point goes 0.01 past the middle, so the
        // lines of the two sides meet without a gap.
        if (lip - cowl > 0.5f && !Hull.IsNarrow)
            Score(top, new(x, cowl), new(x * 0.8f, lip - 0.1f), new(x * 0.45f, lip), new(-0.01f, lip + 0.03f));
        if (design.Load == CarLoad.None && Greenhouse.Foot.Rear.Z - Hull.Tail > 0.3f)
            Score(top, new(x * 0.9f, Greenhouse.Foot.Rear.Z + 0.2f), new(x * 0.84f, Hull.Tail));
    }

    /// <summary>The joints of a boot lid or a tailgate, where it runs down the tail.</summary>
    void AddRearDoor()
    {
        if (lampBar is not null || design.Family == CarFamily.Bus)
            return;
        var (tail, size) = (Look(PatchView.Rear, skin).Seen, FaceSize(PatchView.Rear));
        // Shares of the half width: a soft shape without a load gets a narrower lid, others a
        // wider one.
        var x = design.Load == CarLoad.None && design.Softness > 0.45f ? 0.62f : 0.73f;
        half.Use(Coat.Seam);
        Score(
            tail,
            new Vector2(-0.01f, 0.54f) * size,
            new Vector2(x - 0.06f, 0.54f) * size,
            new Vector2(x, 0.62f) * size,
            new Vector2(x, 0.96f) * size
        );
    }

    /// <summary>
    /// The end of a bus above its lamps: marker lamps high in its corners, and where the engine is at the back, the
    /// louvres through which it breathes, under the rear window.
    /// </summary>
    void AddBusBack()
    {
        // Takes the faces that look mostly backwards, within about 45 degrees, and charts them in
        // x and y.
        var back = Frame
            .Partition(point => point.Normal.Z < -0.7f)
            .Chosen.Charted(point => new(point.Position.X, point.Position.Y));
        var (reach, waist) = (FaceSize(PatchView.Rear).X, design.Waist[3]);
        foreach (var y in new[] { design.Height - 0.2f, design.Height - 0.38f })
        {
            var lamp = back.Inside(
                    Outlines
                        .Circle(0.065f, Steps(12, 6))
                        .Select(point => point + new Vector2(reach * 0.8f, y))
                        .ToArray()
                )
                .Lifted(0.006f);
            // The limit lies between the two heights, so the upper lamp, 0.2 below the roof, is
            // the brake lamp and the lower one, at 0.38, the blinker.
            var fill = y > design.Height - 0.3f ? PatchFill.Brake : PatchFill.Blinker;
            half.Use(LensSet.Unlit(fill)).Add(lamp);
            lenses.Add(fill, lamp);
        }
        if (design.Bumper != "engine")
        {
            AddEmergencyDoor(back, waist);
            return;
        }
        var (low, high, across) = (waist + 0.12f, waist + 0.52f, reach * 0.7f);
        half.Use(Coat.Grey).Add(back.Inside(Outlines.Between(-0.01f, low, across, high)).Lifted(0.004f));
        half.Use(Coat.Black);
        // The panel is 0.4 high, so slats start at 0.05, 0.12, 0.19, 0.26 and 0.33 above its foot:
        // five. They are lifted more than the panel, 0.007 against 0.004, and so show in front of
        // it.
        for (var y = low + 0.05f; y < high - 0.06f; y += 0.07f)
            half.Add(back.Inside(Outlines.Between(-0.01f, y, across - 0.05f, y + 0.035f)).Lifted(0.007f));
    }

    /// <summary>A door in the middle of the back, with its handle, where a bus has no engine to fill it.</summary>
    void AddEmergencyDoor(Shell back, float waist)
    {
        // Half the door's width, not to be confused with the mesh half.
        const float Half = 0.46f;
        var top = design.Height - 0.28f;
        half.Use(Coat.Seam);
        Score(back, new(Half, waist + 0.02f), new(Half, top), new(-0.01f, top));
        if (back.At(new(Half - 0.12f, waist + 0.3f)) is { } grip)
            half.Use(Coat.Chrome).Box(grip.Position - new Vector3(0, 0, 0.02f), new(0.05f, 0.2f, 0.04f));
    }

    /// <summary>Draws a thin line from point to point of a shell's chart.</summary>
    void Score(Shell shell, params Vector2[] points)
    {
        // Each pair of neighbouring points makes one strip, so a single point draws nothing. The
        // coat is whatever half has in use, which is why callers choose Coat.Seam first.
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            // Half the width along the line, then turned by a right angle. From (0,0) to (1,0) it
            // gives (0, -0.0055), so the strip reaches 0.0055 to either side. Neighbouring points
            // must differ, or there is no direction to turn.
            var along = (to - from).Normalized * SeamWidth / 2;
            var across = new Vector2(along.Y, -along.X);
            half.Add(shell.Inside([from - across, from + across, to + across, to - across]).Lifted(0.001f));
        }
    }

    /// <summary>The point of the nose or the tail at shares of its half width and its height.</summary>
    Vector3 OnFace(PatchView view, float across, float up) =>
        Look(view, uncut).Seen.At(FaceSize(view) * new Vector2(across, up))?.Position ?? default;

    void AddPlate(PatchView view, float height)
    {
        // Patches measure in hundredths, so a height of 0.35 asks for those that cover 35.
        var bumpers = Patch
            .SetsOf(design)
            .SelectMany(set => set)
            .Where(patch => patch.View == view && patch.Covers(100 * height));
        // The plate moves out by the most raised patch behind it, or it would sink into the
        // bumper. The added 0 keeps Max from failing when no patch covers that height.
        var proud = IsFull ? bumpers.Select(patch => patch.Raise / 100).Append(0).Max() : 0;
        whole.At(
            OnFace(view, 0.001f, height) + new Vector3(0, 0, view == PatchView.Front ? proud : -proud),
            new(0, view == PatchView.Front ? 180 : 0, 0),
            () => NumberPlate.Add(whole, design.Id, detail)
        );
    }

    void AddTailpipes()
    {
        for (var pipe = 0; pipe < design.Exhausts; pipe++)
        {
            // Pipes are counted from the outside in, at 0.64, 0.51 and so on of the half width.
            // The tip stands 0.07 behind the tail and the tube runs 0.2 forward from it, so its
            // far end is hidden in the body.
            var tip = OnFace(PatchView.Rear, 0.64f - 0.13f * pipe, 0.13f) - new Vector3(0, 0, 0.07f);
            half.Use(Coat.Chrome).Cylinder(tip, tip + new Vector3(0, 0, 0.2f), 0.048f, 8);
            half.Use(Coat.Void).Disc(tip - new Vector3(0, 0, 0.002f), 0.036f, 8);
        }
    }

    /// <summary>Headlamps that stand in bowls of their own beside a narrow bonnet.</summary>
    void AddLampPods()
    {
        var x = FaceSize(PatchView.Front).X + 0.1f;
        var centre = new Vector3(x, design.Waist[0] - 0.1f, Hull.Nose - 0.22f);
        var sides = Steps(12, 6);
        // The bowl is turned upright about y, and the 90 degrees about x lay it along z with its
        // open rim to the front. The thin strut runs from behind it inwards and down to the body.
        half.Use(Coat.Chrome)
            .Cylinder(centre - new Vector3(0, 0, 0.08f), centre - new Vector3(0.16f, 0.24f, 0.08f), 0.018f, 4)
            .At(
                centre,
                new(90, 0, 0),
                () => half.Lathe([new(0, -0.2f), new(0.09f, -0.13f), new(0.125f, 0), new(0.1f, 0.012f)], sides)
            );

        // The outer ring repeats its first point to close the circle, and so has sides + 1 points.
        // The inner ring repeats the centre as often, because the two are joined point by point.
        // Its centre lies 0.03 further forward, which makes the glass bulge.
        Vector3[][] rings =
        [
            [
                .. Outlines
                    .Circle(0.102f, sides)
                    .Append(new(0, 0.102f))
                    .Select(point => centre + new Vector3(point, 0.01f)),
            ],
            [.. Enumerable.Repeat(centre + new Vector3(0, 0, 0.04f), sides + 1)],
        ];
        var lens = Shell.Over(rings, 60, (_, _) => default);
        half.Use(LensSet.Unlit(PatchFill.Head)).Add(lens);
        lenses.Add(PatchFill.Head, lens);
    }
}
