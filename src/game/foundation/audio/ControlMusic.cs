namespace Skolvar;

/// <summary>Sends the music on its node through the music slider.</summary>
public sealed class ControlMusic : Component
{
    public bool isInGameMusic;

    AudioSource? myAudio;

    public void UpdateVolume() => myAudio?.Volume = Z5RGameConstants.music / 6;

    protected override void FirstUpdate()
    {
        myAudio = Node.Get<AudioSource>();
        if (AudioManager.aud.IfExists() is { } manager)
            myAudio?.Group = isInGameMusic ? manager.GameplayMusicAudioMixerGroup : manager.MenuMusicAudioMixerGroup;
    }

    // In every frame, or music that began at 0 could never be turned up.
    protected override void Update() => UpdateVolume();
}
