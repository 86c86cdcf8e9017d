using Skolvar.Services;
using static Skolvar.NotEnoughPopup;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>
/// The store on each of its categories, its offers first, its checkout and the thanks for a purchase, and the
/// not-enough popup for each shortage.
/// </summary>
sealed class StoreGallery() : Gallery("store")
{
    static readonly (string Name, (int, int) Size)[] Screens =
    [
        ("4x3", (1024, 768)),
        ("16x9", (1920, 1080)),
        ("21x9", (2560, 1080)),
    ];

    static readonly (string Name, Action<Playthrough> Arrange)[] Moments =
    [
        ("offers", Offers),
        ("coins", game => Store(game, StorePreference.COINS)),
        ("keys", game => Store(game, StorePreference.KEYS)),
        ("free", game => Store(game, StorePreference.FREE)),
        ("free-ads-gone", FreeAdsGone),
        ("checkout", Checkout),
        ("thanks", Thanks),
        ("short-of-coins-car", game => Short(game, Car(StorePreference.COINS, 4000))),
        ("short-of-keys-car", game => Short(game, Car(StorePreference.KEYS, 6))),
        ("short-of-blueprints-car", game => Short(game, Car(StorePreference.BLUEPRINTS, 8))),
        ("short-of-coins-for-keys", ShortForKeys),
        (
            "short-of-coins-chapter",
            game =>
                Short(
                    game,
                    new()
                    {
                        offerTarget = OfferTarget.CONTENT,
                        priceValue = 10000,
                        chapterMode = ChapterMode.CHALLENGES,
                    }
                )
        ),
    ];

    public override IEnumerable<Shot> Shots() =>
        from screen in Screens
        from moment in Moments
        select new Shot($"{moment.Name}-{screen.Name}", moment.Arrange, screen.Size);

    static NotEnoughPopupData Car(StorePreference currency, int price) =>
        new()
        {
            offerTarget = OfferTarget.ITEM,
            storePreference = currency,
            priceValue = price,
            carName = "Dodge_Charger",
            sourceForEvent = FirebaseEventSource.catalogue,
        };

    static void Home(Playthrough game)
    {
        // What an earlier shot left open is put away first.
        Backend.Purchases.OnScreen?.Cancel();
        foreach (var open in NotEnoughUIHandler.Instance?.popups.ToList() ?? [])
            open.Close();
        Stored.SetInt(KEY_COINBALANCE, 1250);
        Stored.SetInt(KEY_KEYSBALANCE, 2);
        Stored.SetInt(KEY_BLUEPRINTBALANCE, 3);
        // A coin pack bought for an earlier shot also took the ads away.
        NoAdsPurchased = false;
        game.Launch(sceneNameChapterSelect);
        game.Seconds(1.5f);
    }

    static void Store(Playthrough game, StorePreference category)
    {
        Home(game);
        storepreference = category;
        Stage.Load(sceneNameStore, LoadMode.Additive);
        game.Seconds(1.5f);
    }

    // The remove-ads card once ads are gone, whose button says so in words that run long in some languages.
    static void FreeAdsGone(Playthrough game)
    {
        Home(game);
        NoAdsPurchased = true;
        storepreference = StorePreference.FREE;
        Stage.Load(sceneNameStore, LoadMode.Additive);
        game.Seconds(1.5f);
        Skolvar.Store.Open?.SetTab(StorePreference.FREE);
        game.Seconds(1.5f);
    }

    // The offers' tab shows the live document's offers, once their pictures and texts are in.
    static void Offers(Playthrough game)
    {
        Home(game);
        game.Until(() => SpecialOfferManager.Instance?.IsReady == true, "the offers to be ready");
        storepreference = StorePreference.OFFERS;
        Stage.Load(sceneNameStore, LoadMode.Additive);
        game.Seconds(1.5f);
    }

    static void Checkout(Playthrough game)
    {
        Store(game, StorePreference.COINS);
        Z5RIAPHelper.BuyPack(IAP_StorePacks.IAP_PACK_3, "gallery");
        game.Seconds(1);
    }

    // The note that a confirmed purchase brings, while it is still on screen.
    static void Thanks(Playthrough game)
    {
        Checkout(game);
        Backend.Purchases.OnScreen?.Confirm();
        game.Seconds(1);
    }

    static void Short(Playthrough game, NotEnoughPopupData data)
    {
        Home(game);
        NotEnoughUIHandler.Instance!.ShowNotEnoughPopup(data);
        game.Seconds(1);
    }

    static void ShortForKeys(Playthrough game)
    {
        Short(game, Car(StorePreference.KEYS, 6));
        NotEnoughUIHandler.Instance!.popups[^1].storePacks[0].purchaseButton.Purchase();
        game.Seconds(1);
    }
}
