namespace Skolvar.Desktop;

/// <summary>
/// Finds which of a model's patches a view shows, and whether a plain model shows at all. What it hands out lasts until
/// the next view begins.
/// </summary>
sealed class PatchPicker
{
    readonly List<(float Distance, TriangleRun Run)> found = [];
    TriangleRun[] picked = new TriangleRun[1024];
    int used;
    Camera camera = null!;
    OcclusionBuffer? occlusion;
    float detail;

    /// <param name="hider">What the view's solid boxes hide, when it leaves that out.</param>
    public void Begin(Camera viewer, float detailScale, OcclusionBuffer? hider) =>
        (camera, detail, occlusion, used) = (viewer, detailScale, hider, 0);

    /// <summary>False when nothing of the model shows. The runs come nearest first, and are none for a plain model.</summary>
    public bool Pick(Model model, in Lens lens, float reach, bool isShadow, out ReadOnlyMemory<TriangleRun> runs)
    {
        runs = default;
        var hider = isShadow ? null : occlusion;
        if (!lens.MightSee(model.WorldBounds) || hider?.Hides(model.WorldBounds) == true)
            return false;
        if (model.Patchwork is not var (patches, farFrom))
            return true;

        found.Clear();
        var eye = camera.Node.Position;
        reach = Math.Min(reach, camera.Far);
        foreach (ref readonly var patch in patches.AsSpan())
        {
            var distance = camera.FlatHeight is null ? Vector3.Distance(eye, patch.Bounds.ClosestPoint(eye)) : 0;
            var run = isShadow || distance >= farFrom * detail ? patch.Far : patch.Near;
            if (distance <= reach && run.Count > 0 && lens.MightSee(patch.Bounds) && hider?.Hides(patch.Bounds) != true)
                found.Add((distance, run));
        }
        found.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        // Runs that were handed out before keep the old array.
        if (used + found.Count > picked.Length)
            (picked, used) = (new TriangleRun[2 * (picked.Length + found.Count)], 0);
        runs = picked.AsMemory(used, found.Count);
        foreach (var (_, run) in found)
            picked[used++] = run;
        return found.Count > 0;
    }
}
