using Skolvar.Engine.UI;

namespace Skolvar;

// Sound: mute, the master volume for this run, and the stored effects and music volumes.
public sealed partial class Settings
{
    public Slider? sfxSlider;
    public Slider? musicSlider;

    /// <summary>The mute button, and its two looks.</summary>
    public Image? audioButton;

    public Sprite? audioOnButton;
    public Sprite? audioMuteButton;
    public Slider? volumeController;

    public void UpdateSFX()
    {
        if (sfxSlider is not null)
            Volumes.SetSfx(sfxSlider.Value);
    }

    public void UpdateMusic()
    {
        if (musicSlider is not null)
            Volumes.SetMusic(musicSlider.Value);
    }

    /// <summary>Mutes all sound, or brings it back; it lasts for this run only.</summary>
    public void ShowAudioPanel()
    {
        var mute = Audio.MasterVolume != 0;
        Audio.MasterVolume = mute ? 0 : 1;
        Stored.SaveInt("Volume", mute ? 0 : 1);
        Stored.Save();
        ShowMuteLook();
    }

    public void ChangeAudioVolume()
    {
        if (volumeController is null)
            return;
        Audio.MasterVolume = volumeController.Value;
        Stored.SaveFloat("Volume", volumeController.Value);
        Stored.Save();
    }

    void ShowMuteLook() => audioButton?.Sprite = Audio.MasterVolume == 0 ? audioMuteButton : audioOnButton;
}
