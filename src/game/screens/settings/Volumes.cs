namespace Skolvar;

/// <summary>
/// The sound and music sliders of the pause and settings screens. A position runs from 0 to 6; the stored value
/// reads back never quite 0, so its decibels stay finite.
/// </summary>
public static class Volumes
{
    public const float Loudest = 6;

    public static void SetSfx(float slider)
    {
        Z5RGameConstants.sfx = slider;
        Mixer?.SFXVolume.Decibels = AudioMixer.DecibelsOf(Z5RGameConstants.sfx);
    }

    public static void SetMusic(float slider)
    {
        Z5RGameConstants.music = slider;
        Mixer?.BGMusicMasterVolume.Decibels = AudioMixer.DecibelsOf(Z5RGameConstants.music);
        foreach (var music in Stage.FindAll<ControlMusic>())
            music.UpdateVolume();
    }

    static AudioMixer? Mixer => AudioManager.aud.IfExists()?.audioMaster;
}
