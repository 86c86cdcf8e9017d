namespace Skolvar;

// The engine is three loops that are faded against one another: ticking over, coasting and pulling.
public partial class VehicleControl
{
    /// <summary>The engine's pitch at idling revolutions.</summary>
    public float initialPitch = 1.2f;

    /// <summary>For how long a gear change takes the engine off load, in tens of physics steps.</summary>
    public float ShiftTimeValue = 2;

    /// <summary>The pitch of the step before.</summary>
    float PitchDelay;
    float shiftTime;

    public void InitialiseAudio()
    {
        AudioSource?[] sources =
        [
            carSounds.IdleEngine,
            carSounds.LowEngine,
            carSounds.HighEngine,
            carSounds.switchGear,
            carSounds.CrashSound,
        ];
        if (sources.Contains(null) || AudioManager.aud.IfExists() is not { } manager)
            return;
        foreach (var source in sources)
            source!.Group = manager.SFXInGameAudioMixerGroup;
    }

    public void CarCrashed()
    {
        carSounds.LowEngine?.Volume = 0;
        carSounds.HighEngine?.Volume = 0;
        carSounds.CrashSound?.Play();
    }

    static void Ease(AudioSource layer, float volume, float share) =>
        layer.Volume = Maths.Lerp(layer.Volume, volume, share);

    void SoundEngine()
    {
        var revving = (motorRPM - carSetting.idleRPM) / (carSetting.shiftUpRPM - carSetting.idleRPM);
        var pitch = Math.Clamp(initialPitch + revving, 1, 10);
        shiftTime = Maths.MoveTowards(shiftTime, 0, 0.1f);
        if (carSounds is not { IdleEngine: { } idle, LowEngine: { } low, HighEngine: { } high })
            return;

        if (pitch == 1)
        {
            Ease(idle, 1, 0.1f);
            Ease(low, 0.5f, 0.1f);
            Ease(high, 0, 0.1f);
            return;
        }

        var isPulling = (pitch > PitchDelay || accel > 0) && shiftTime == 0;
        Ease(idle, 1.8f - pitch, 0.1f);
        Ease(low, isPulling ? 0 : 0.5f, isPulling ? 0.2f : 0.1f);
        Ease(high, isPulling ? 1 : 0, isPulling ? 0.1f : 0.2f);
        high.Pitch = low.Pitch = PitchDelay = pitch;
    }
}
