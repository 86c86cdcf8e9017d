/*
 * Makes rain as a loop and a wiper's double stroke as a one-shot, both from filtered noise.
 */
using Skolvar.Engine.Synthesis;
using static Skolvar.Engine.Synthesis.Wave;

namespace Skolvar.Scenes.Sounds;

public static class WeatherSounds
{
    public static readonly Sound Rain = Track.Loop(
        4,
        0.2f,
        track =>
        {
            var dice = new Rng(5);
            track.Add(Noise());
            // About 40 drops a second, each 0.012 seconds long, over the steady hiss.
            for (var drop = 0; drop < 160; drop++)
                track.Burst(dice.Range(0, 4f), 0.002f, dice.Range(1f, 5));
            track.LowPass(4200).HighPass(500);
        }
    );

    /// <summary>Across the glass, and back.</summary>
    public static readonly Sound Wipe = Track.Once(
        1.1f,
        0.1f,
        track =>
        {
            var rubber = Noise();
            // The strokes end at 0.5 and 1.05, inside the 1.1 seconds.
            foreach (var start in (float[])[0, 0.55f])
                track.Add(start, 0.5f, t => rubber(t) * Held(t, 0.5f, 0.2f, 0.25f));
            track.BandPass(750, 1.5f).Thump(0.5f, 90, 0.25f, 0.02f);
        }
    );
}
