using Skolvar.Engine.Synthesis;
using static Skolvar.Engine.Synthesis.Wave;

namespace Skolvar.Scenes.Sounds;

/// <summary>An engine as three loops: ticking over, coasting and pulling. They are made for a pitch of 1.</summary>
public sealed record EngineSounds(Sound Idle, Sound Low, Sound High)
{
    const float Seconds = 2;

    public static readonly EngineSounds Small = Piston(firings: 44, exhaustHertz: 210, lope: 0.12f, rasp: 0.25f);
    public static readonly EngineSounds Sport = Piston(firings: 58, exhaustHertz: 260, lope: 0.2f, rasp: 0.5f);
    public static readonly EngineSounds V8 = Piston(firings: 40, exhaustHertz: 125, lope: 0.55f, rasp: 0.35f);
    public static readonly EngineSounds Diesel = Piston(firings: 28, exhaustHertz: 105, lope: 0.25f, rasp: 0.7f);
    public static readonly EngineSounds Electric = new(Whine(0.08f, 0.1f), Whine(0.2f, 0.3f), Whine(0.25f, 0.6f));

    /// <param name="firings">Bangs a second; a multiple of 2, so that the loop holds whole turns of the engine.</param>
    /// <param name="exhaustHertz">The note at which each bang makes the exhaust ring.</param>
    /// <param name="lope">How unlike its cylinders are.</param>
    /// <param name="rasp">How much noise comes with each bang.</param>
    static EngineSounds Piston(int firings, float exhaustHertz, float lope, float rasp)
    {
        return new(Loop(0.26f, 500), Loop(0.36f, 700), Loop(0.4f, 1500));

        Sound Loop(float peak, float brightness) =>
            Track.Loop(
                Seconds,
                peak,
                track =>
                {
                    var (dice, noise) = (new Rng(firings), Noise());
                    for (var bang = 0; bang < firings * Seconds; bang++)
                    {
                        var cylinder = ((float[])[1, -0.6f, 0.4f, -1])[bang % 4] * lope;
                        var strength = (1 + cylinder) * dice.Range(0.9f, 1.1f);
                        track.Add(
                            (bang + 0.5f + 0.15f * cylinder) / firings,
                            0.08f,
                            t =>
                                strength
                                * Struck(t, 0.011f, 0.0015f)
                                * (Overtones(t * exhaustHertz, 1, 0.5f, 0.3f) + 2 * rasp * noise(t))
                        );
                    }
                    track.Add(t => Overtones(t * firings, 0.25f, 0.3f, 0.1f)).LowPass(brightness).HighPass(30);
                }
            );
    }

    static Sound Whine(float peak, float edge) =>
        Track.Loop(
            Seconds,
            peak,
            track =>
                track
                    .Add(Noise())
                    .BandPass(400, 1)
                    .Add(t => Overtones(t * 110, 0.5f, 0.3f, 0, 0.3f * edge, 0, 0, 0.2f * edge))
        );
}
