/*
 * Plays the car's sounds by giving a source its clip from the shared audio manager just before
 * playing it. StartUp creates the horn and blinker sources, and only in a level, so elsewhere Honk
 * and the ticks are silent. The belt alarm makes its own source when it starts and drops it when
 * it stops, and pausing, resuming and the police bust touch only that source.
 */
namespace Skolvar;

// The horn, the seat-belt alarm and the blinker's tick.
public sealed partial class Cars
{
    const float TickSeconds = 0.5f;

    /// <summary>Only a police car has one.</summary>
    public AudioSource? PoliceSiren;

    AudioSource? honk;
    AudioSource? blinkerAudio;
    AudioSource? seatBeltSource;

    static AudioManager? SharedSounds => AudioManager.aud.IfExists();

    public void Honk() => Play(honk, SharedSounds?.honkAudio);

    public void CollideSoundPlay() => myCar?.CarCrashed();

    public void StartSeatBeltWarn()
    {
        // A repeated warning reuses the source, so that two alarms never overlap.
        seatBeltSource ??= AddSource();
        seatBeltSource.Loops = true;
        Play(seatBeltSource, SharedSounds?.seatBeltAudio);
    }

    public void StopSeatBeltWarn()
    {
        seatBeltSource?.Destroy();
        // Cleared so that a later resume finds nothing to play and the next warning makes a new
        // source.
        seatBeltSource = null;
    }

    public void GamePaused() => seatBeltSource?.Stop();

    public void GameResumed() => seatBeltSource?.Play();

    public void CopBustingStatusChange(bool started)
    {
        if (copBustingCar)
            return;
        if (started)
            seatBeltSource?.Pause();
        else
            seatBeltSource?.Play();
    }

    public void StartBlinker()
    {
        // Cancelling first keeps a second start from adding a second series of ticks.
        StopBlinker();
        Every(TickSeconds, Tick, firstAfter: TickSeconds);
    }

    public void StopBlinker() => Cancel(Tick);

    static void Play(AudioSource? source, Sound? sound)
    {
        source?.Sound = sound;
        source?.Play();
    }

    // The settings screen stops the level, and a blinker ticking behind it would say otherwise.
    void Tick()
    {
        if (!Settings.settings.Exists())
            Play(blinkerAudio, SharedSounds?.blipAudio);
    }

    AudioSource AddSource() => Node.Add(new AudioSource { Group = SharedSounds?.SFXInGameAudioMixerGroup });
}
