/*
 * Builds a car's sounds from noise, bursts and overtones, each held in a static field and made
 * once, when the class is initialised. One-shots go through Track.Once and repeating sounds
 * through Track.Loop, both given a length in seconds and a peak. A filter shapes what its track or
 * layer holds so far, so the order of a chain matters. Random draws come from fixed seeds, so they
 * repeat on every run.
 */
using Skolvar.Engine.Synthesis;
using static Skolvar.Engine.Synthesis.Wave;

namespace Skolvar.Scenes.Sounds;

public static class CarSoundEffects
{
    /// <summary>
    /// The thump comes after the band pass, which would otherwise strip out its 85 Hz.
    /// </summary>
    public static readonly Sound GearChange = Track.Once(
        0.3f,
        0.16f,
        track => track.Burst(0, 0.012f).Burst(0.09f, 0.02f, 0.7f).BandPass(900, 2).Thump(0.09f, 85, 0.3f, 0.03f)
    );

    public static readonly Sound Rolling = Track.Loop(2, 0.2f, track => track.Add(Noise()).LowPass(450).HighPass(60));

    public static readonly Sound Skid = Track.Loop(
        1.5f,
        0.24f,
        track =>
        {
            // Each whistle has its own layer, so that the narrow filters don't act on one another,
            // and its own noise, seeded by its pitch.
            foreach (var hertz in (float[])[880, 1130, 1790])
                track.Layer(1, squeal => squeal.Add(Noise((int)hertz)).BandPass(hertz, 45));
            track.Layer(0.12f, scrub => scrub.Add(Noise()).BandPass(1400, 1));
        }
    );

    public static readonly Sound Horn = HornOf(415, 523, 0.55f);
    public static readonly Sound AirHorn = HornOf(185, 233, 0.8f);

    /// <summary>One blink: the relay closes, and opens.</summary>
    public static readonly Sound Blinker = Track.Loop(
        0.8f,
        0.22f,
        track =>
            track
                .Layer(1, tick => tick.Burst(0.01f, 0.003f).BandPass(2300, 7))
                .Layer(1, tock => tock.Burst(0.41f, 0.004f).BandPass(1400, 7))
    );

    public static readonly Sound BeltChime = Track.Loop(1, 0.22f, track => track.Chime(0.01f, 83, decay: 0.2f));

    public static readonly Sound Crash = Track.Once(
        1.1f,
        0.75f,
        track =>
        {
            track.Burst(0, 0.11f).Burst(0.06f, 0.07f, 0.7f).LowPass(1800).Thump(0, 58, 0.9f, 0.11f);
            foreach (var hertz in (float[])[340, 610, 1270])
                track.Layer(2.2f, panel => panel.Burst(0.01f, 0.09f).BandPass(hertz, 18));
            // The shards follow the low pass, which would dull them. The last starts by 0.6 and
            // rings for 6 * 0.03 = 0.18 seconds, well inside the 1.1.
            var dice = new Rng(3);
            for (var shard = 0; shard < 12; shard++)
                track.Chime(dice.Range(0.08f, 0.6f), dice.Range(96, 106), 0.05f, 0.03f);
        }
    );

    // Each sweep holds a whole number of cycles, so the loop has no seam.
    public static readonly Sound Siren = SirenOf(seconds: 4, sweeps: 1);
    public static readonly Sound SirenYelp = SirenOf(seconds: 1, sweeps: 3);

    public static readonly Sound SirenWhoop = Track.Once(
        1.1f,
        0.3f,
        track =>
        {
            // Gliding adds up its phase call by call, so tone must be called just once for each
            // sample, in order.
            var tone = Instruments.Gliding(t => 450 + 950 * Ease.Out((float)t / 1.1f), 1, 0.2f, 0.3f);
            track.Add(t => tone(t) * Held(t, 1.1f, 0.05f, 0.15f));
        }
    );

    public static readonly Sound[] PoliceRadio = [Radio(1), Radio(2), Radio(3)];

    static Sound HornOf(float low, float high, float seconds) =>
        Track.Once(
            seconds,
            0.45f,
            track => track.Add(t => (Reed(t * low) + Reed(t * high)) * Held(t, seconds, 0.015f, 0.06f)).LowPass(3200)
        );

    static float Reed(double cycles) => Overtones(cycles, 1, 0.7f, 0.8f, 0.5f, 0.45f, 0.3f, 0.2f);

    /// <summary>
    /// Over whole sweeps the sine averages out, leaving 1000 * seconds cycles: 4000 for Siren, 1000
    /// for SirenYelp. Both that product and sweeps must be whole for the ends to meet.
    /// </summary>
    static Sound SirenOf(float seconds, int sweeps) =>
        Track.Loop(
            seconds,
            0.28f,
            track =>
                track.Add(
                    Instruments.Gliding(t => 1000 + 330 * Math.Sin(t / seconds * sweeps * Math.Tau), 1, 0.2f, 0.3f)
                )
        );

    // Wordless chatter between two squelches: a buzz through the resonances of a mouth.
    static Sound Radio(int seed) =>
        Track.Once(
            2.2f,
            0.22f,
            track =>
            {
                var dice = new Rng(seed);
                // The last syllable starts before 1.7 and lasts 0.15, so it is over before the
                // closing squelch at 1.9.
                for (var at = 0.25f; at < 1.7f; at += dice.Range(0.13f, 0.24f))
                {
                    // A copy, since the lambda below captures it while the loop moves at on.
                    var (start, pitch) = (at, dice.Range(105f, 140));
                    foreach (var mouth in (float[])[dice.Range(400f, 800), dice.Range(1100f, 2100)])
                        track.Layer(
                            1,
                            part =>
                                part.Add(
                                        start,
                                        0.15f,
                                        t => ((float)(t * pitch % 1) - 0.5f) * Held(t, 0.15f, 0.02f, 0.06f)
                                    )
                                    .BandPass(mouth, 6)
                        );
                }
                track.Burst(0, 0.04f, 0.25f).Burst(1.9f, 0.05f, 0.25f).HighPass(400).LowPass(3000);
            }
        );
}
