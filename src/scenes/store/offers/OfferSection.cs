using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Offers;

/// <summary>The live offers on a strip of cards, the starter pack first: the store's offer section.</summary>
public static class OfferSection
{
    public const float Height = OfferCard.Height + 40;

    /// <returns>A strip with no width: its parent gives it one.</returns>
    public static UiNode Build(string screen)
    {
        var starter = OfferCard.Build(screen);
        SpecialOfferHandler[] cards = [OfferCard.Build(screen), OfferCard.Build(screen), OfferCard.Build(screen)];
        var strip = Kit.Strip();
        strip.Node.Sized(0, Height);
        // Unused cards stay hidden; each is shown as it is given an offer.
        foreach (var card in cards.Prepend(starter))
        {
            card.Node.Active = false;
            strip.Content.AddChild(card.Node);
        }
        strip.Node.Add(new SpecialOfferUIHandlerStore { specialOfferHandlers = cards, starterPackHandler = starter });
        return strip.Node;
    }
}
