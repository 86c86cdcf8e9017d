namespace Skolvar;

/// <summary>Turns the level's sound effects on or off as its scene starts.</summary>
public sealed class AudioTurnOnOff : Component
{
    public AudioManager.AudioType audioType;
    public bool isOn;

    protected override void FirstUpdate()
    {
        if (audioType == AudioManager.AudioType.SFX)
            AudioManager.aud.IfExists()?.MuteSfx(isOn);
    }
}
