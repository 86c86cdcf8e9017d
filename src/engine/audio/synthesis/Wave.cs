namespace Skolvar.Engine.Synthesis;

/// <summary>A value for each moment, in seconds: a tone, or the envelope that shapes one.</summary>
public delegate float Signal(double time);

/// <summary>Raw tones, each a function of how many cycles have passed.</summary>
public static class Wave
{
    public static float Sine(double cycles) => MathF.Sin((float)(cycles % 1) * MathF.Tau);

    public static float Triangle(double cycles) => 4 * Math.Abs((float)((cycles + 0.75) % 1) - 0.5f) - 1;

    /// <summary>A tone with overtones of these strengths, the fundamental first. Unlike a raw saw it cannot alias.</summary>
    public static float Overtones(double cycles, params ReadOnlySpan<float> strengths)
    {
        var sum = 0f;
        for (var i = 0; i < strengths.Length; i++)
            sum += strengths[i] * Sine(cycles * (i + 1));
        return sum;
    }

    /// <summary>White noise. It draws a new value each time, whatever the moment.</summary>
    public static Signal Noise(int seed = 1)
    {
        var dice = new Rng(seed);
        return _ => dice.Range(-1f, 1);
    }

    /// <summary>The frequency of a note; 60 is middle C, and each step is a semitone.</summary>
    public static double Hertz(int note) => 440 * Math.Pow(2, (note - 69) / 12.0);

    /// <summary>An envelope that rises quickly, and then falls to about a third in each <paramref name="decay"/>.</summary>
    public static float Struck(double time, float decay, float attack = 0.003f) =>
        Math.Min(1, (float)time / attack) * MathF.Exp(-(float)time / decay);

    /// <summary>An envelope that swells, holds, and has died away after so many seconds.</summary>
    public static float Held(double time, float seconds, float attack, float release) =>
        Maths.SmoothStep(0, attack, (float)time) * Maths.SmoothStep(seconds, seconds - release, (float)time);
}
