/*
 * Takes every moment of the offers at every screen size. Each moment builds on Home, which clears
 * what the last shot left open, launches the home screen and waits for the offers. Popup opens one
 * offer from there, Checkout goes on from the first offer to its purchase, and Deals loads the
 * deals screen and may open a pack.
 */
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>The offer popup on each of its layouts, its checkout, the home screen's offer button and the deals screen.</summary>
sealed class OffersGallery() : Gallery("offers")
{
    static readonly (string Name, (int, int) Size)[] Screens =
    [
        ("4x3", (1024, 768)),
        ("16x9", (1920, 1080)),
        ("21x9", (2560, 1080)),
    ];

    static readonly (string Name, Action<Playthrough> Arrange)[] Moments =
    [
        ("home", Home),
        .. Enumerable.Range(0, 5).Select(page => ($"popup-{page}", (Action<Playthrough>)(game => Popup(game, page)))),
        ("checkout", Checkout),
        ("deals", game => Deals(game, null)),
        ("deals-offers", game => Deals(game, 0)),
        ("deals-starter", game => Deals(game, 1)),
        ("deals-car", game => Deals(game, 2)),
    ];

    /// <summary>
    /// Goes through all moments on one screen before the next: 11 moments on 3 screens make 33
    /// shots, with names such as popup-3-16x9.
    /// </summary>
    public override IEnumerable<Shot> Shots() =>
        from screen in Screens
        from moment in Moments
        select new Shot($"{moment.Name}-{screen.Name}", moment.Arrange, screen.Size);

    // The live document of the shipped remote values, with its pictures and texts in.
    static void Home(Playthrough game)
    {
        // An earlier checkout or popup can still be open, and would otherwise cover this shot.
        Backend.Purchases.OnScreen?.Cancel();
        Stage.Find<SpecialOfferPopup>()?.Close();
        game.Launch(sceneNameChapterSelect);
        // The comparison with true also covers a manager that does not exist yet.
        game.Until(() => SpecialOfferManager.Instance?.IsReady == true, "the offers to be ready");
        game.Seconds(1);
    }

    static void Popup(Playthrough game, int offer)
    {
        Home(game);
        SpecialOfferManager.Instance!.ShowOffer(offer, "gallery");
        game.Seconds(1.5f);
    }

    static void Checkout(Playthrough game)
    {
        Popup(game, 0);
        // View 0 belongs to the offer that Popup has just opened.
        Stage.Find<SpecialOfferPopup>()!.Views[0].iapButton.Purchase();
        game.Seconds(1);
    }

    static void Deals(Playthrough game, int? pack)
    {
        Home(game);
        game.Load(Skolvar.Deals.SceneName);
        game.Seconds(1.5f);
        // Without a pack, the deals screen stays as it opens.
        if (pack is { } index)
        {
            Skolvar.Deals._inst!.OpenPack(index);
            game.Seconds(1.5f);
        }
    }
}
