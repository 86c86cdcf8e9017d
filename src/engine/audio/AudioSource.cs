namespace Skolvar.Engine;

/// <summary>Plays sounds. It keeps time by the frames, so the game behaves the same with no audio device.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    public Sound? Sound { get; set; }
    public MixerGroup? Group { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>2 is an octave up, and twice as fast.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }
    public bool Muted { get; set; }
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>When set, it comes from its node's place and dies away at this distance from the main camera.</summary>
    public float? Range { get; set; }

    public bool IsPlaying => voice is { IsOver: false, Paused: false };

    /// <summary>Starts <see cref="Sound"/> from its beginning. A source that is not running stays silent.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = Start(Sound, 1, isMain: true);
    }

    /// <summary>Plays a sound over whatever else is playing.</summary>
    public void PlayOnce(Sound sound, float volume = 1) => Start(sound, volume, isMain: false);

    public void Pause() => voice?.Paused = true;

    public void Resume() => voice?.Paused = false;

    public void Stop() => Audio.Output.Stop(this);

    /// <summary>How loud it is in the left and the right ear.</summary>
    internal Vector2 Gains()
    {
        var gain = Muted ? 0 : Volume * (Group?.Gain ?? 1);
        if (Range is not { } range || Camera.Main is not { } listener)
            return new(gain);

        var offset = listener.Node.DirectionToLocal(Node.Position - listener.Node.Position);
        var nearness = Maths.InverseLerp(range, range / 10, offset.Length());
        var pan = 0.7f * offset.X / (offset.Length() + 2);
        return gain * nearness * nearness * Vector2.Min(Vector2.One, new(1 - pan, 1 + pan));
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    Voice? Start(Sound? sound, float volume, bool isMain) =>
        IsRunning && sound is not null ? Audio.Output.Start(new(this, sound, volume, isMain)) : null;
}
