using Skolvar.Engine.Synthesis;
using static Skolvar.Engine.Synthesis.Wave;

namespace Skolvar.Scenes.Sounds;

/// <summary>The voices that the music and the interface share. Notes are numbered in semitones, with 60 for middle C.</summary>
static class Instruments
{
    /// <summary>A small, clear bell.</summary>
    public static Track Chime(this Track track, float at, int note, float gain = 1, float decay = 0.25f)
    {
        var hertz = Hertz(note);
        return track.Add(
            at,
            6 * decay,
            t => gain * (Sine(t * hertz) * Struck(t, decay) + 0.25f * Sine(t * hertz * 3.01) * Struck(t, decay / 4))
        );
    }

    /// <summary>An electric piano, bright as it is struck and mellow after.</summary>
    public static Track Keys(this Track track, float at, int note, float seconds, float gain = 1)
    {
        var hertz = Hertz(note);
        return track.Add(
            at,
            seconds,
            t =>
                gain
                * Sine(1 + t * hertz + 0.2f * Sine(t * hertz) * Struck(t, 0.35f))
                * Struck(t, 0.9f, 0.006f)
                * Held(t, seconds, 0.001f, 0.12f)
        );
    }

    public static Track Bass(this Track track, float at, int note, float seconds, float gain = 1)
    {
        var hertz = Hertz(note);
        return track.Add(
            at,
            seconds,
            t => gain * Overtones(t * hertz, 1, 0.4f, 0.12f) * Struck(t, 0.8f) * Held(t, seconds, 0.012f, 0.08f)
        );
    }

    public static Track Pad(this Track track, float at, int note, float seconds, float gain = 1)
    {
        var hertz = Hertz(note);
        return track.Add(
            at,
            seconds,
            t => gain * (Triangle(t * hertz * 1.002) + Triangle(t * hertz * 0.998)) * Held(t, seconds, 0.6f, 0.8f)
        );
    }

    /// <summary>A soft drum whose pitch drops as it is struck.</summary>
    public static Track Thump(this Track track, float at, float hertz, float gain = 1, float decay = 0.09f) =>
        track.Add(at, 6 * decay, t => gain * Sine(hertz * (t + 0.03 * (1 - Math.Exp(-t / 0.03)))) * Struck(t, decay));

    /// <summary>A burst of noise, for a filter to shape.</summary>
    public static Track Burst(this Track track, float at, float decay, float gain = 1)
    {
        var noise = Noise((int)(at * 1000));
        return track.Add(at, 6 * decay, t => gain * noise(t) * Struck(t, decay, 0.001f));
    }

    /// <summary>A tone whose pitch in hertz follows a function of time.</summary>
    public static Signal Gliding(Func<double, double> hertz, params float[] overtones)
    {
        var cycles = 0.0;
        return t => Overtones(cycles += hertz(t) / Sound.SampleRate, overtones);
    }
}
