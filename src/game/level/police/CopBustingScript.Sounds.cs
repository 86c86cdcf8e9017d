/*
 * Plays the bust's siren and radio on separate sources, with clips taken from AudioManager.
 */
namespace Skolvar;

// The siren rises as the police arrive, then wails on; the radio speaks once.
public sealed partial class CopBustingScript
{
    static AudioManager? Sounds => AudioManager.aud.IfExists();

    public void PlayPoliceSirenFromLowToHigh()
    {
        Level?.Node.Get<AudioSource>()?.Enabled = false;
        if (Sounds?.policeLowToHighSirenAudio is { } rising)
            policeSirenLowToHighAudioSource.PlayOnce(rising);
    }

    public void PlayPoliceSiren()
    {
        // The rising siren is cut here, so that it does not sound over the looping wail.
        policeSirenLowToHighAudioSource.Stop();
        policeSirenAudioSource.Sound = Sounds?.policeSirenAudio;
        policeSirenAudioSource.Loops = true;
        policeSirenAudioSource.Play();
        Sounds?.TurnOnOffSFXAudio(false);
    }

    public void PlayPoliceRadio()
    {
        if (Sounds?.policeRadioAudio is { Length: > 0 } chatter)
            policeRadioAudioSource.PlayOnce(Rng.Shared.Pick(chatter));
    }

    /// <summary>
    /// Ends only the wail: the effects switched off by PlayPoliceSiren stay off, and
    /// HideCopBustingScene turns them on.
    /// </summary>
    public void StopCopBustingPoliceSiren() => policeSirenAudioSource.Stop();
}
