namespace Skolvar.Engine;

/// <summary>One playing of a sound. The game's thread steers it each frame; the device's thread mixes it.</summary>
sealed class Voice(AudioSource source, Sound sound, float volume, bool isMain)
{
    // Loudness and pitch glide to their targets within a few milliseconds, so that no change clicks.
    const float Glide = 1f / (0.004f * Sound.SampleRate);
    const float Inaudible = 1e-4f;

    float played;
    bool stopped;
    bool loops;
    Vector2 targetGains;
    float targetPitch = 1;

    Vector2? gains;
    float pitch;
    double cursor;

    public AudioSource Source => source;
    public bool Paused { get; set; }
    public bool IsOver => stopped || (!loops && played >= sound.Seconds);

    public void Stop() => stopped = true;

    public void Steer(float masterVolume, float seconds)
    {
        loops = isMain && source.Loops;
        targetPitch = Math.Clamp(source.Pitch, 0, 8);
        targetGains = source.Gains() * volume * masterVolume;
        if (!Paused)
            played = (loops ? played % sound.Seconds : played) + seconds * targetPitch;
    }

    /// <summary>Adds itself to pairs of left and right samples. False once it has nothing more to add.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        if (!sound.Samples.IsCompletedSuccessfully)
            return !stopped && !sound.Samples.IsFaulted;

        var samples = sound.Samples.Result;
        var target = stopped || Paused ? Vector2.Zero : targetGains;
        if (gains is null)
            (gains, pitch) = (loops ? Vector2.Zero : target, targetPitch);
        var gain = gains.Value;
        foreach (ref var pair in output)
        {
            if (cursor >= samples.Length && !loops)
                return false;
            if ((stopped || Paused) && gain.X + gain.Y < Inaudible)
                break;
            cursor %= samples.Length;
            var index = (int)cursor;
            pair += gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index));
            gain = gain.X + gain.Y + target.X + target.Y < Inaudible ? Vector2.Zero : gain + (target - gain) * Glide;
            pitch += (targetPitch - pitch) * Glide / 4;
            cursor += pitch;
        }
        gains = gain;
        return !stopped || gain.X + gain.Y >= Inaudible;
    }
}
