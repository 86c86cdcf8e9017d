namespace Skolvar;

/// <summary>Keeps its object hidden until the first lesson has been finished, so a new player is not led astray.</summary>
public sealed class FTUEButtonDisable : Component
{
    protected override void FirstUpdate() => Node.Active = Stored.Has("levelstars_Level_1_1");
}
