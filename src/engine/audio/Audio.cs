namespace Skolvar.Engine;

public static class Audio
{
    /// <summary>Multiplies everything that is heard, from 0 to 1.</summary>
    public static float MasterVolume
    {
        get => Output.MasterVolume;
        set => Output.MasterVolume = Maths.Clamp01(value);
    }

    /// <summary>For the host, to connect to its device.</summary>
    public static AudioOutput Output => World.System<AudioOutput>();
}

/// <summary>Mixes a world's voices. Until a device is connected it only keeps their time.</summary>
public sealed class AudioOutput
{
    // Above this the mix is squeezed ever more, so that however much plays at once it never clips.
    const float Knee = 0.7f;

    readonly Lock gate = new();
    readonly List<Voice> playing = [];
    readonly List<Voice> sounding = [];

    public bool IsConnected { get; set; }

    internal float MasterVolume { get; set; } = 1;

    /// <summary>Fills pairs of left and right samples. The device calls it from its own thread.</summary>
    public void Fill(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
            for (var i = sounding.Count - 1; i >= 0; i--)
                if (!sounding[i].MixInto(output))
                    sounding.RemoveAt(i);
        foreach (ref var pair in output)
            pair = new(Limited(pair.X), Limited(pair.Y));
    }

    internal Voice Start(Voice voice)
    {
        voice.Steer(MasterVolume, 0);
        playing.Add(voice);
        if (IsConnected)
            lock (gate)
                sounding.Add(voice);
        return voice;
    }

    internal void Stop(AudioSource source)
    {
        foreach (var voice in playing)
            if (voice.Source == source)
                voice.Stop();
    }

    internal void Advance()
    {
        lock (gate)
            foreach (var voice in playing)
                voice.Steer(MasterVolume, Time.RealDelta);
        playing.RemoveAll(static voice => voice.IsOver);
    }

    static float Limited(float sample) =>
        Math.Abs(sample) <= Knee
            ? sample
            : float.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
}
