namespace Skolvar.Engine.Synthesis;

/// <summary>
/// The samples of a sound in the making. In a loop, whatever runs past the end comes round to the beginning,
/// filters and echoes too; so the seam cannot be heard.
/// </summary>
public sealed class Track
{
    const int Rate = Sound.SampleRate;
    const int Taper = Rate / 200;

    static readonly int[] RoomEchoes = [1433, 1601, 1867, 2053, 2251, 2399];

    readonly float[] samples;
    readonly bool loops;

    Track(float[] samples, bool loops) => (this.samples, this.loops) = (samples, loops);

    public float Seconds => (float)samples.Length / Rate;

    /// <summary>A sound that begins and ends in silence, and whose loudest sample is <paramref name="peak"/>.</summary>
    public static Sound Once(float seconds, float peak, Action<Track> compose) =>
        Make(seconds, peak, compose, loops: false);

    /// <summary>A sound that can loop. A tone that lasts throughout must fit a whole number of cycles into it.</summary>
    public static Sound Loop(float seconds, float peak, Action<Track> compose) =>
        Make(seconds, peak, compose, loops: true);

    /// <summary>Adds a signal throughout.</summary>
    public Track Add(Signal signal)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] += signal((double)i / Rate);
        return this;
    }

    /// <summary>Adds a note, whose own time starts at 0.</summary>
    public Track Add(float start, float seconds, Signal signal)
    {
        var (first, length) = ((int)(start * Rate), (int)(seconds * Rate));
        for (var i = 0; i < length && (loops || first + i < samples.Length); i++)
            samples[(first + i) % samples.Length] +=
                signal((double)i / Rate) * Math.Min(1, (float)(length - i) / Taper);
        return this;
    }

    /// <summary>Adds a part that has filters or echoes of its own.</summary>
    public Track Layer(float gain, Action<Track> compose)
    {
        var layer = new Track(new float[samples.Length], loops);
        compose(layer);
        for (var i = 0; i < samples.Length; i++)
            samples[i] += gain * layer.samples[i];
        return this;
    }

    public Track LowPass(float hertz) => Filter(hertz, 0.7f, keep: new(1, 0, 0));

    /// <summary>Keeps what lies near a frequency; the higher the sharpness, the more it rings.</summary>
    public Track BandPass(float hertz, float sharpness) => Filter(hertz, sharpness, keep: new(0, 1 / sharpness, 0));

    public Track HighPass(float hertz) => Filter(hertz, 0.7f, keep: new(0, 0, 1));

    /// <summary>Adds a room whose echoes take so many seconds to die.</summary>
    public Track Reverb(float wetness, float seconds)
    {
        var dry = samples.ToArray();
        foreach (var delay in RoomEchoes)
        {
            var (line, dulled) = (new float[delay], 0f);
            var feedback = MathF.Pow(0.001f, delay / (seconds * Rate));
            for (int i = -LeadIn(seconds), at = 0; i < samples.Length; i++, at = (at + 1) % delay)
            {
                dulled += (line[at] - dulled) * 0.45f;
                line[at] = dry[(i + samples.Length) % samples.Length] + dulled * feedback;
                if (i >= 0)
                    samples[i] += dulled * wetness / RoomEchoes.Length;
            }
        }
        return this;
    }

    static Sound Make(float seconds, float peak, Action<Track> compose, bool loops) =>
        new(
            seconds,
            samples =>
            {
                compose(new(samples, loops));
                var gain = peak / Math.Max(samples.Max(Math.Abs), 1e-6f);
                for (var i = 0; i < samples.Length; i++)
                    samples[i] *= gain * (loops ? 1 : Math.Min(1, Math.Min(i * 8f, samples.Length - 1 - i) / Taper));
            }
        );

    // A state-variable filter, which yields its low, band and high parts at once.
    Track Filter(float hertz, float sharpness, Vector3 keep)
    {
        var g = MathF.Tan(MathF.PI * hertz / Rate);
        var (dry, bandState, lowState) = (samples.ToArray(), 0f, 0f);
        for (var i = -LeadIn(0.5f); i < samples.Length; i++)
        {
            var input = dry[(i + samples.Length) % samples.Length];
            var high = (input - (1 / sharpness + g) * bandState - lowState) / (1 + g / sharpness + g * g);
            var band = g * high + bandState;
            var low = g * band + lowState;
            (bandState, lowState) = (g * high + band, g * band + low);
            if (i >= 0)
                samples[i] = Vector3.Dot(keep, new(low, band, high));
        }
        return this;
    }

    // How much of a loop's end an effect hears first, so that it begins in the state in which it will finish.
    int LeadIn(float seconds) => loops ? Math.Min(samples.Length, (int)(seconds * Rate)) : 0;
}
