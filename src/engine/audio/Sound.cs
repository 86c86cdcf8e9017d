namespace Skolvar.Engine;

/// <summary>One channel of sound. Its samples are made only once there is a device to hear them on.</summary>
/// <param name="seconds">Its length, known without making it.</param>
/// <param name="make">Fills the samples, from -1 to 1. It runs on another thread.</param>
public sealed class Sound(float seconds, Action<float[]> make)
{
    public const int SampleRate = 44_100;

    public float Seconds => seconds;

    /// <summary>Begins to make the samples when first asked for.</summary>
    public Task<float[]> Samples => field ??= Task.Run(Make);

    float[] Make()
    {
        var samples = new float[(int)MathF.Round(seconds * SampleRate)];
        make(samples);
        return samples;
    }
}
