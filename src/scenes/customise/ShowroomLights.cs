namespace Skolvar.Scenes.Customise;

/// <summary>
/// The showroom's lights as one animator, which the customise screen turns down while the neon is open, so that
/// the glow under the car shows.
/// </summary>
static class ShowroomLights
{
    const float Seconds = 0.8f;

    /// <summary>How much of its light each source keeps when dimmed.</summary>
    const float Dimmed = 0.22f;

    public static void AddTo(Scene scene)
    {
        var air = scene.Nodes.Select(root => root.Get<Atmosphere>()).FirstOrDefault(found => found is not null);
        var lamps = scene.Nodes.SelectMany(root => root.GetAllInChildren<Light>(includeInactive: true)).ToArray();
        var lampLight = lamps.Select(lamp => lamp.Intensity).ToArray();
        var (sun, sky, ground) = (air?.SunLight, air?.SkyLight, air?.GroundLight);

        void Light(float share)
        {
            var level = float.Lerp(Dimmed, 1, share);
            for (var i = 0; i < lamps.Length; i++)
                lamps[i].Intensity = lampLight[i] * level;
            if (air is null)
                return;
            air.SunLight = sun!.Value.Shaded(level);
            air.SkyLight = sky!.Value.Shaded(level);
            air.GroundLight = ground!.Value.Shaded(level);
        }

        var animator = new Animator(
            new Clip("On"),
            new Clip("Dim", Seconds, share => Light(1 - share)),
            new Clip("Up", Seconds, Light)
        )
        {
            InRealTime = true,
        }
            .OnBool(CarCustomisationUI.LightsOnParameter, false, "Dim")
            .OnBool(CarCustomisationUI.LightsOnParameter, true, "Up", from: "Dim");
        animator.SetBool(CarCustomisationUI.LightsOnParameter, true);
        scene.Add(CarCustomisationUI.LightsName).Add(animator);
    }
}
