using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>Owns the mixer, the shared sounds and the menu music, and mutes the game while it is in the background.</summary>
public sealed class AudioManager : Component
{
    public static AudioManager? aud;

    /// <summary>What a scene's switch turns on or off.</summary>
    public enum AudioType
    {
        Music,
        SFX,
    }

    public required Sound[] MenuAudio;
    public required AudioSource MenuAudioSource;
    public required Sound[] BGAudio;
    public required Sound honkAudio;
    public required Sound blipAudio;
    public required Sound seatBeltAudio;
    public required Sound policeSirenAudio;
    public required Sound policeLowToHighSirenAudio;
    public required Sound[] policeRadioAudio;

    /// <summary>Plays the interface's sounds, which must outlive the screen that a click leaves.</summary>
    public required AudioSource interfaceSource;

    public AudioMixer audioMaster { get; } = new();

    public MixerGroup SFXAudioMixerGroup => audioMaster.SFXVolume;
    public MixerGroup SFXInGameAudioMixerGroup => audioMaster.InGameSFXVolume;
    public MixerGroup MenuMusicAudioMixerGroup => audioMaster.BGMusicMasterVolume;
    public MixerGroup GameplayMusicAudioMixerGroup => field ??= new(audioMaster.BGMusicMasterVolume);

    public static void PlayInterfaceSound(Sound sound) => aud.IfExists()?.interfaceSource.PlayOnce(sound);

    /// <summary>The level that has switched its own sounds off; they stay off until it switches them on or ends.</summary>
    GameManager? quietLevel;

    bool IsLevelQuiet => quietLevel.Exists() && quietLevel == GameManager.gameManager;

    /// <summary>The level's sounds, off for a while, as a revive offer does; a level that chose quiet stays quiet.</summary>
    public void MuteSfx(bool isOn)
    {
        Logger.Log($"Muting SFX {isOn}");
        audioMaster.InGameSFXVolume.Decibels = isOn && !IsLevelQuiet ? 0 : MixerGroup.Silence;
    }

    /// <summary>A level's own choice of its sounds, which its opening shot and a revive keep.</summary>
    public void ChooseLevelSfx(bool isOn)
    {
        quietLevel = isOn ? null : GameManager.gameManager.IfExists();
        MuteSfx(isOn);
    }

    /// <summary>The level has ended: if it was quiet, whatever plays after it is heard again.</summary>
    public void LevelSfxEnded(GameManager? level)
    {
        if (level is null || quietLevel != level)
            return;
        quietLevel = null;
        MuteSfx(true);
    }

    public void MuteMusic(bool isOn) => MenuAudioSource.Muted = !isOn;

    /// <summary>Starts a track afresh, or switches the music off.</summary>
    public void MenuMusic(bool isOn)
    {
        MenuAudioSource.Enabled = isOn;
        if (MenuAudio.Length == 0)
            return;
        MenuAudioSource.Sound = Rng.Shared.Pick(MenuAudio);
        MenuAudioSource.Play();
    }

    /// <summary>Like <see cref="MenuMusic"/>, but music that is on already plays on.</summary>
    public void ToggleMenuMusic(bool isActive)
    {
        if (isActive && !MenuAudioSource.Enabled)
            MenuMusic(true);
        MenuAudioSource.Enabled = isActive;
    }

    public bool isFadeInSFX;

    /// <summary>The level's sounds come up once its camera is ready, unless it has chosen to be quiet.</summary>
    public void AudioDefaultValuesSetForFadeInSFX() =>
        SetLevelVolumes(inGameSfx: IsLevelQuiet ? MixerGroup.Silence : 0);

    /// <summary>A level starts silent, until its camera is ready.</summary>
    public void InGameSFXVolumeTurnOff() => SetLevelVolumes(inGameSfx: MixerGroup.Silence);

    public void TurnOnOffSFXAudio(bool isActive)
    {
        foreach (var effect in Stage.FindAll<ISoundEffect>())
        foreach (var source in effect.Node.Components.OfType<AudioSource>())
            source.Enabled = isActive;
    }

    void SetLevelVolumes(float inGameSfx)
    {
        isFadeInSFX = false;
        if (!GameManager.gameManager.Exists())
            return;
        audioMaster.MusicVolume.Decibels = MixerGroup.Silence;
        audioMaster.InGameSFXVolume.Decibels = inGameSfx;
    }

    protected override void Created()
    {
        if (!this.BecomeInstance(ref aud))
            return;
        interfaceSource.Group = SFXAudioMixerGroup;
        Node.Add(new ControlMusic { isInGameMusic = false });
    }

    protected override void FirstUpdate()
    {
        audioMaster.MasterVolume.Decibels = Z5RGameConstants.MasterVolume;
        audioMaster.EngineVolume.Decibels = Z5RGameConstants.EngineVolume;
        audioMaster.SFXVolume.Decibels = AudioMixer.DecibelsOf(Z5RGameConstants.sfx);
        audioMaster.BGMusicMasterVolume.Decibels = AudioMixer.DecibelsOf(Z5RGameConstants.music);
    }

    // An ad on screen keeps the game silent when the app comes back; its close brings the sound back.
    protected override void AppPaused(bool paused) =>
        audioMaster.MasterVolume.Decibels =
            paused || Z5RAdHelper.isInterstitialOrVideoAdOpen ? MixerGroup.Silence : Z5RGameConstants.MasterVolume;
}

/// <summary>Marks a node whose audio sources fall silent while a level is paused.</summary>
public interface ISoundEffect
{
    Node Node { get; }
}
