namespace Skolvar;

/// <summary>The start of an older menu: a pause on its splash, then its chapters.</summary>
public sealed class Introduction : Component
{
    protected override void FirstUpdate() => After(2, () => Stage.Load("Chapters"));
}
