namespace Skolvar;

/// <summary>Sends the music on its node through the music slider.</summary>
public sealed class ControlMusic : Component
{
    public bool isInGameMusic;

    AudioSource? myAudio;

    /// <summary>The slider acts on the source as well as on the mixer; it calls this whenever it moves.</summary>
    public void UpdateVolume() => myAudio?.Volume = Z5RGameConstants.music / 6;

    protected override void FirstUpdate()
    {
        myAudio = Node.Get<AudioSource>();
        if (AudioManager.aud.IfExists() is { } manager)
            myAudio?.Group = isInGameMusic ? manager.GameplayMusicAudioMixerGroup : manager.MenuMusicAudioMixerGroup;
        UpdateVolume();
    }
}
