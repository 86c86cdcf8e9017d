namespace Skolvar.Desktop;

/// <summary>Chooses the few moving lights that matter to a view.</summary>
sealed class NearestLights
{
    readonly List<(float Distance, Light Light)> candidates = [];

    /// <summary>Describes them in the view, and returns how many they are.</summary>
    public int Choose(Camera camera, Lens lens, int most, ref ViewUniforms view)
    {
        candidates.Clear();
        foreach (var light in Visuals.Current.Lights)
            if (
                light.Intensity > 0
                && camera.Sees.Contains(light.Node.Layer)
                && lens.MightSee(Bounds.Around(light.Node.Position, new(2 * light.Range)))
            )
                candidates.Add((Vector3.Distance(light.Node.Position, camera.Node.Position), light));
        candidates.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        // A light dims as the first of those left out comes as near as it, so that none goes out with a jump.
        var cutOff = candidates.Count > most ? candidates[most].Distance : float.MaxValue;
        var count = Math.Min(most, candidates.Count);
        for (var i = 0; i < count; i++)
            view.Lights[i] = Describe(
                candidates[i].Light,
                Maths.InverseLerp(cutOff, cutOff * 0.8f, candidates[i].Distance)
            );
        return count;
    }

    static LightUniforms Describe(Light light, float strength)
    {
        var rim = light.Spread >= 360 ? -2 : MathF.Cos(light.Spread / 2 * Maths.ToRadians);
        var rise = light.Spread >= 360 ? 1 : 1.4f / (1 - rim);
        var colour = ViewUniforms.Linear(light.Colour) * light.Intensity * strength;
        return new(new(light.Node.Position, 1 / light.Range), new(light.Node.Forward, rim), colour with { W = rise });
    }
}
