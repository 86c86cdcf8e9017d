namespace Skolvar;

/// <summary>Sends the sounds on its node through the level's effects group.</summary>
public class ControlSFX : Component, ISoundEffect
{
    protected override void Created() => Route();

    protected override void FirstUpdate() => Route();

    void Route()
    {
        if (AudioManager.aud.IfExists() is not { } manager)
            return;
        foreach (var source in Node.Components.OfType<AudioSource>())
            source.Group = manager.SFXInGameAudioMixerGroup;
    }
}
