namespace Skolvar;

/// <summary>A marker on a way into the garage, shown for the player's first few visits.</summary>
public sealed class GarageBlip : Component
{
    protected override void FirstUpdate() => Node.Active = Z5RGameConstants.GarageBlipShow;
}
