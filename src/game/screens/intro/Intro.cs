namespace Skolvar;

/// <summary>The title screen.</summary>
public sealed class Intro : Component
{
    protected override void FirstUpdate()
    {
        AudioManager.aud?.MenuMusic(true);
        Z5RAdHelper.instance.IfExists()?.InitiliseAdNetwork();
    }
}
