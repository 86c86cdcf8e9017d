namespace Skolvar;

/// <summary>A rate button that goes, with the stars it needs, once the player has rated or rating is switched off.</summary>
public sealed class RateUsButton : Component
{
    protected override void FirstUpdate()
    {
        if (GameConstants.dynamic_rateus && Stored.GetInt("rated") != 1)
            return;
        Stage.Find<StarsRequired>()?.Node.Active = false;
        Node.Active = false;
    }
}
