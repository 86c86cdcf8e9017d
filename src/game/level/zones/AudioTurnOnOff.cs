namespace Skolvar;

/// <summary>
/// Turns the level's sound effects on or off as its scene starts. The level keeps that choice through its opening shot
/// and a revive; when it ends, the sounds come back for whatever follows.
/// </summary>
public sealed class AudioTurnOnOff : Component
{
    public AudioManager.AudioType audioType;
    public bool isOn;

    GameManager? level;

    protected override void FirstUpdate()
    {
        if (audioType != AudioManager.AudioType.SFX || AudioManager.aud.IfExists() is not { } audio)
            return;
        level = GameManager.gameManager.IfExists();
        audio.ChooseLevelSfx(isOn);
    }

    protected override void Destroyed() => AudioManager.aud.IfExists()?.LevelSfxEnded(level);
}
