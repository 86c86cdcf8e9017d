namespace Skolvar;

/// <summary>Sets up a starter card for the document's starter pack each time its screen opens.</summary>
public sealed class StarterCardOpener : Component
{
    public required StarterPackHandler card;

    protected override void OnEnabled()
    {
        card.Node.Active = true;
        card.init(SpecialOfferManager.Instance?.GetIAPIDFromName(SpecialOfferManager.StarterPackName), "deals_screen");
    }
}
