namespace Skolvar;

/// <summary>The game's volume controls, each a group in decibels.</summary>
public sealed class AudioMixer
{
    public AudioMixer()
    {
        SFXVolume = new(MasterVolume);
        InGameSFXVolume = new(SFXVolume);
        EngineVolume = new(InGameSFXVolume);
        BGMusicMasterVolume = new(MasterVolume);
        MusicVolume = new(BGMusicMasterVolume);
    }

    public MixerGroup MasterVolume { get; } = new();

    /// <summary>All effects; the player's slider sets it.</summary>
    public MixerGroup SFXVolume { get; }

    public MixerGroup InGameSFXVolume { get; }
    public MixerGroup EngineVolume { get; }

    /// <summary>All music; the player's slider sets it.</summary>
    public MixerGroup BGMusicMasterVolume { get; }

    /// <summary>Silenced for good when the first level starts, so no music that is to be heard passes through it.</summary>
    public MixerGroup MusicVolume { get; }

    /// <summary>The decibels of a volume slider's position, which runs from just above 0 to 6.</summary>
    public static float DecibelsOf(float slider) => 20 * MathF.Log10(slider / 6);
}
