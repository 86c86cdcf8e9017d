/*
 * Turns each patch's outline from shares of the car into metres, takes that shape from the body's
 * sheet and adds it to half, lifted or sunk. ToChart places the outline and Look charts the sheet,
 * so the two must agree on every view. Openings change skin, so AddPatches has to run before the
 * constructor adds skin to half. Lamp faces also go into lenses, from which Lamps is made.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

// Lamps, grilles, vents and liveries, which are all drawn on the body from tables of patches.
sealed partial class Coachwork
{
    const float LayerThickness = 0.0016f;

    /// <summary>What carries a lorry's rear lamps in place of the hull, charted like a tail.</summary>
    Shell? lampBar;

    float SideHeight => design.Waist[1] - design.Clearance;

    void AddPatches()
    {
        // Filtering inside each set keeps emptied sets in place, because a set's position decides
        // its lift below.
        var sets = Patch.SetsOf(design).Select(set => Array.FindAll(set, IsWorthDrawing)).ToList();

        // Openings come first, so that whatever is laid round one leaves it open.
        foreach (var patch in sets.SelectMany(set => set).Where(IsOpening))
            CutOpening(patch);

        // Charts are kept only from here on, since one taken before the openings were cut would
        // lay patches across the holes.
        Dictionary<PatchView, Shell> views = [];
        foreach (var (order, set) in sets.Index())
        foreach (var (layer, patch) in set.Index().Where(entry => !IsOpening(entry.Item)))
        {
            var view = patch.View!.Value;
            if (!views.TryGetValue(view, out var seen))
                views[view] = seen = Look(view, view == PatchView.Top ? skin + Frame : skin).Seen;

            // Liveries lie under the trim. A patch that repeats the fill before it shares that one's layer.
            var above = set.Take(layer + 1).Select(under => under.Fill).Distinct().Count();
            var liveries = design.Details.Length;
            // With two liveries, the first layers of sets 0, 1 and 2 lie 1, 1.6 and 3.2
            // thicknesses up. The step of 0.6 puts a livery's first layer between the first and
            // second of the livery below it, so overlapping sheets do not share a height.
            var lift = LayerThickness * (above + (order < liveries ? 0.6f * order : 0.6f * liveries + 1));
            foreach (var outline in OutlinesOf(patch))
                Lay(patch, seen.Inside(outline), outline, IsFull ? lift : 2 * lift);
        }
    }

    /// <summary>From afar, any lamp is a plain dab of its colour.</summary>
    void HintLamp(PatchView view, PatchFill lens)
    {
        var size = FaceSize(view);
        var dab = Look(view, skin)
            .Seen.Inside(Outlines.Between(0.55f * size.X, 0.62f * size.Y, 0.95f * size.X, 0.78f * size.Y));
        half.Use(LensSet.Unlit(lens)).Add(dab.Lifted(0.02f));
    }

    bool IsWorthDrawing(Patch patch) =>
        detail switch
        {
            Detail.Full => true,
            Detail.Light => !patch.Fine,
            _ => false,
        };

    /// <summary>
    /// With a lamp bar, Look returns the bar as the seen part, and CutOpening would join it to
    /// skin. Such patches are laid flat instead.
    /// </summary>
    bool IsOpening(Patch patch) => IsFull && patch.Raise < 0 && (patch.View != PatchView.Rear || lampBar is null);

    void CutOpening(Patch patch)
    {
        var (seen, unseen) = Look(patch.View!.Value, skin);
        foreach (var outline in OutlinesOf(patch))
        {
            (var piece, seen) = seen.Cut(outline);
            Lay(patch, piece, outline, 0);
        }
        // For the front or rear, unseen is the rest of the hull, which would vanish from the body
        // if it were not joined on again.
        skin = seen + unseen;
    }

    void Lay(Patch patch, Shell piece, Vector2[] outline, float lift)
    {
        // Raise is in centimetres, and a lift of 0 marks an opening. A raise of -3 sinks an
        // opening by 0.03, but counts as 0 for a patch laid on uncut sheet, which would otherwise
        // hide it.
        var raise = IsFull && (patch.Raise > 0 || lift == 0) ? patch.Raise / 100 : 0;
        var (coat, face) = (CoatOf(patch.Fill), piece.Lifted(lift + raise));
        half.Use(raise < 0 && patch.Fill == PatchFill.Black ? Coat.Void : coat).Add(face);
        if (raise != 0)
            half.Use(raise < 0 ? Coat.Plastic : coat).Add(piece.Walls(outline, lift + raise));
        if (LensSet.IsLens(patch.Fill))
            lenses.Add(patch.Fill, face);
        // In an opening 3 cm deep the bars stand 2.1 cm off the bottom, so 0.9 cm behind the
        // sheet. Elsewhere they stand 2 mm proud of the face.
        if (IsFull)
            AddBars(patch, face.Lifted(Math.Max(0.002f, -raise * 0.7f)), outline);
    }

    void AddBars(Patch patch, Shell face, Vector2[] outline)
    {
        const float HalfWidth = 0.007f;
        var (low, high) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        half.Use(CoatOf(patch.BarFill));
        for (var slat = 1; slat <= patch.Slats; slat++)
        {
            // Three slats fall at 1/4, 1/2 and 3/4 of the height, clear of both edges.
            var y = float.Lerp(low.Y, high.Y, slat / (patch.Slats + 1f));
            half.Add(face.Inside(Outlines.Between(low.X, y - HalfWidth, high.X, y + HalfWidth)));
        }
        for (var bar = 0; bar < patch.Bars; bar++)
        {
            // Except on the side, x is measured from the middle line, and starting there keeps the
            // spacing even across the mirror. Up to 0.6, three bars fall at 0.1, 0.3 and 0.5. On
            // the side x is really z, which may be negative.
            var from = patch.View == PatchView.Side ? low.X : Math.Max(0, low.X);
            var x = float.Lerp(from, high.X, (bar + 0.5f) / patch.Bars);
            // The extra millimetre keeps bars and slats from sharing a plane where they cross.
            half.Add(face.Inside(Outlines.Between(x - HalfWidth, low.Y, x + HalfWidth, high.Y)).Lifted(0.001f));
        }
    }

    /// <summary>
    /// Corners are in hundredths of the chart's shares, but radii are in centimetres and applied
    /// after charting, so circles stay round. A circle uses only the first corner, as its centre.
    /// </summary>
    IEnumerable<Vector2[]> OutlinesOf(Patch patch) =>
        from shape in patch.Shapes()
        let corners = Array.ConvertAll(shape, corner => ToChart(patch.View!.Value, corner / 100))
        select patch.Radius > 0
            ? Array.ConvertAll(Outlines.Circle(patch.Radius / 100, Steps(12, 6)), point => point + corners[0])
            : corners.Rounded(patch.Round / 100, Steps(2, 0));

    /// <summary>The part of a shell that faces one way, charted in metres, and the rest of it.</summary>
    (Shell Seen, Shell Unseen) Look(PatchView view, Shell shell)
    {
        if (view == PatchView.Rear && lampBar is not null)
            return (lampBar, shell);
        if (view == PatchView.Top)
            return (shell.Charted(point => point.Position.XZ), Shell.Empty);
        if (view == PatchView.Bonnet)
            return (
                shell
                    .Charted(point => point.Uv)
                    .Inside(Outlines.Between(0, 0.75f, 9, 2))
                    .Charted(point => point.Position.XZ),
                Shell.Empty
            );
        if (view == PatchView.Side)
            return (shell.Charted(point => point.Uv * new Vector2(1, SideHeight)), Shell.Empty);

        var (end, height) = (view == PatchView.Front ? Hull.Plan.Front : Hull.Plan.Rear, FaceSize(view).Y);
        var (seen, unseen) = shell.Partition(point => Math.Abs(point.Position.Z - end.Z) < 0.75f);
        return (seen.Charted(Unrolled), unseen);

        // Beyond the corner, going back along the side counts as going outwards.
        Vector2 Unrolled(ShellPoint point)
        {
            var behind = Math.Max(0, Math.Abs(point.Position.Z - end.Z) - end.Bow - 0.05f);
            // Points within 0.55 of the half width stay put, so the bonnet's top is not spread
            // sideways.
            var outer = Maths.SmoothStep(0.55f, 0.95f, point.Position.X / FaceSize(view).X);
            return new(point.Position.X + 0.6f * behind * outer, point.Uv.Y * height);
        }
    }

    Vector2 FaceSize(PatchView view)
    {
        if (view == PatchView.Rear && lampBar is not null)
            return new(design.Width / 2, LampBarHeight);
        var z = view == PatchView.Front ? Hull.Nose - 0.15f : Hull.Tail + 0.15f;
        return new(Hull.Plan.HalfWidth * Hull.TaperAt(z), Hull.TopAt(0.5f, z) - Hull.SillAt(z));
    }

    Vector2 ToChart(PatchView view, Vector2 share)
    {
        // Share 0 is the first axle and 1 the last, and Lerp runs on beyond them. With hubs at 1.3
        // and -1.3, a share of -0.2 gives 1.82, ahead of the front wheel.
        if (view == PatchView.Side)
            return new(float.Lerp(Hull.Hubs[0].Z, Hull.Hubs[^1].Z, share.X), share.Y * SideHeight);
        if (view is PatchView.Front or PatchView.Rear)
            return share * FaceSize(view);
        if (view == PatchView.Bonnet)
            return new(share.X * Hull.Plan.HalfWidth, float.Lerp(Hull.Nose, Hull.Hubs[0].Z, share.Y));
        float[] marks = [Hull.Nose, Greenhouse.Foot.Front.Z, Greenhouse.Foot.Rear.Z, Hull.Tail];
        // The whole part picks bonnet, cabin or boot, so 1.5 is halfway along the cabin. The clamp
        // keeps marks in range, and shares below 0 or above 3 run on past the nose or tail.
        var stretch = Math.Clamp((int)share.Y, 0, 2);
        return new(share.X * Hull.Plan.HalfWidth, float.Lerp(marks[stretch], marks[stretch + 1], share.Y - stretch));
    }

    /// <summary>
    /// Lens fills reach the last arm, so a new fill that is not a lens needs an arm of its own.
    /// </summary>
    Coat CoatOf(PatchFill fill) =>
        fill switch
        {
            PatchFill.Paint => Coat.Paint,
            PatchFill.Accent => Accent,
            PatchFill.White => Coat.White,
            PatchFill.Black => Coat.Black,
            PatchFill.Plastic => Coat.Plastic,
            PatchFill.Grey => Coat.Grey,
            PatchFill.Alloy => Coat.Alloy,
            PatchFill.Chrome => Coat.Chrome,
            PatchFill.Wood => Coat.Wood,
            PatchFill.Yellow => Coat.Yellow,
            PatchFill.Blue => Coat.Blue,
            PatchFill.Red => Coat.Red,
            PatchFill.Glass => Coat.DarkGlass,
            PatchFill.Reflector => Coat.Metal(Colour.Hex(0x7C8796)),
            _ => LensSet.Unlit(fill),
        };
}
