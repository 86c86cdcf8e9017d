/*
 * Drives the popup that tells a player how much of a price is missing, from its sentence and cards
 * to the grants, purchases and videos that close it. Tests set the stored balances first, then
 * open the popup with sim.ShortOf, usually for the car that Car describes.
 * NotEnoughUIHandler.Instance keeps the open popups in a list with the newest last; its Refresh
 * measures them against the balances again, and its UnlockCarbyAds credits one video. Closing
 * takes some frames, so the tests step the game before they look.
 */
using Skolvar.Services;
using static Skolvar.NotEnoughPopup;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class NotEnoughPopupTests
{
    /// <summary>
    /// Asks for one fixed car, so only the currency and the price vary. The car's name is also the
    /// first part of the key under which its remaining videos are stored.
    /// </summary>
    static NotEnoughPopupData Car(StorePreference currency, int price) =>
        new()
        {
            offerTarget = OfferTarget.ITEM,
            storePreference = currency,
            priceValue = price,
            carName = "Dodge_Charger",
            sourceForEvent = FirebaseEventSource.catalogue,
        };

    [Theory]
    [InlineData(StorePreference.COINS, "YOU NEED 1 MORE COIN TO UNLOCK THIS CAR.")]
    [InlineData(StorePreference.KEYS, "YOU NEED 1 MORE KEY TO UNLOCK THIS CAR.")]
    [InlineData(StorePreference.BLUEPRINTS, "YOU NEED 1 MORE BLUEPRINT TO UNLOCK THIS CAR.")]
    public void AShortageOfOneSaysSoInTheSingular(StorePreference currency, string description) =>
        Isolated.Run(sim =>
        {
            // All three balances get the same 999, so a price of 1000 is short by exactly 1
            // whichever currency the row names.
            StoreFixture.Garage(sim);
            Stored.SaveInt(KEY_COINBALANCE, 999);
            ScoreManager.SetKeysBalance(999);
            ScoreManager.SetBluePrintsBalance(999);

            Assert.Equal(description, sim.ShortOf(Car(currency, 1000)).description.Text);
        });

    /// <summary>What each shortage offers, left to right, and what it says is missing.</summary>
    [Theory]
    [InlineData(StorePreference.COINS, "coins", "YOU NEED 250 MORE COINS TO UNLOCK THIS CAR.")]
    [InlineData(StorePreference.KEYS, "keys", "YOU NEED 250 MORE KEYS TO UNLOCK THIS CAR.")]
    [InlineData(StorePreference.BLUEPRINTS, "blueprints", "YOU NEED 250 MORE BLUEPRINTS TO UNLOCK THIS CAR.")]
    public void EachShortageOffersAPackTheStarterPackAndAFreeVideoAndSaysHowMuchIsMissing(
        StorePreference currency,
        string kind,
        string description
    ) =>
        Isolated.Run(sim =>
        {
            StoreFixture.Garage(sim);
            Stored.SaveInt(KEY_COINBALANCE, 750);
            ScoreManager.SetKeysBalance(750);
            ScoreManager.SetBluePrintsBalance(750);
            // 1000 less the stored 750 gives the 250 in each expected sentence.
            var popup = sim.ShortOf(Car(currency, 1000));

            Assert.Equal(description, popup.description.Text);
            // Turns each card into an id by the component it carries, in child order. A card of no
            // known kind becomes "?", which fails the comparison below and shows where it stood
            // instead of throwing.
            string[] cards =
            [
                .. popup.packContainer.Children.Select(card =>
                    card.Get<StoreIAPHandler>() is { } money ? money.iapPackID
                    : card.Get<StorePack>() is { } coined ? coined.packID
                    : card.Get<StarterPackHandler>() is { offer.name: "starter_pack" } ? "starter"
                    : card.Get<FreeVideoRewardPack>()?.originalPackID ?? "?"
                ),
            ];
            // The last id in each row belongs to the free video: it is the card's originalPackID,
            // the pack it takes the place of. Blueprints fall to the default arm.
            string[] expected = kind switch
            {
                "coins" => [IAP_PACK_2, "starter", IAP_PACK_1],
                "keys" => [IAP_Keys_Pack_1, "starter", IAP_Keys_PackSingle],
                _ => [IAP_Blueprint_Pack_1, "starter", IAP_Blueprint_PackSingle],
            };
            Assert.Equal(expected, cards);
            // Taking the last child as the video card relies on the order that was just compared.
            Assert.NotEqual("", popup.packContainer.Children[^1].Get<FreeVideoRewardPack>()!.placementName);
        });

    // The popup is named by the canvas it shows on; without one it falls back to its caller's source and says so.
    [Theory]
    [InlineData(true, "Garage")]
    [InlineData(false, "catalogue")]
    public void ThePopupTakesItsScreenFromItsCanvasAndReportsOneItLacks(bool onCanvas, string screen) =>
        Isolated.Run(sim =>
        {
            StoreFixture.Garage(sim);
            var popup = sim.ShortOf(Car(StorePreference.COINS, 1_000_000));
            if (!onCanvas)
            {
                // The first popup is closed and given frames to go, then another is spawned
                // straight from the template. That one has no PopupCanvas above it, and since the
                // handler did not open it, Init has to be called by hand.
                popup.Close();
                sim.Frames(3);
                popup = NotEnoughUIHandler.Instance!.template.Spawn();
                popup.Init(Car(StorePreference.COINS, 1_000_000));
                sim.Frames(3);
            }

            Assert.Equal(screen, popup.screen);
            // The missing canvas is reported once and is not fatal: the popup still takes
            // "catalogue" from sourceForEvent. With a canvas there must be no such report.
            Assert.Equal(
                onCanvas ? 0 : 1,
                Recorded.Crashes.Count(crash =>
                    crash.Contains("Component PopupCanvas was not found in the parent object")
                )
            );
        });

    [Fact]
    public void AGrantThatLeavesAShortageRewritesItAndOneThatEndsItClosesThePopupEvenWithTimeStopped() =>
        Isolated.Run(sim =>
        {
            StoreFixture.Garage(sim);
            Stored.SaveInt(KEY_COINBALANCE, 750);
            var popup = sim.ShortOf(Car(StorePreference.COINS, 1000));
            // With the scale at zero no game time passes, so an update or a close that waited on
            // scaled time would not finish within the frames given below.
            Time.Scale = 0;

            // 750 and 100 make 850, which leaves 150 of the 1000 missing; the popup stays and only
            // its sentence changes.
            ScoreManager.UpdateCoinBalance(100, ConsumableChangeType.Bought);
            NotEnoughUIHandler.Instance!.Refresh();
            sim.Frames(10);
            Assert.Equal("YOU NEED 150 MORE COINS TO UNLOCK THIS CAR.", popup.description.Text);

            ScoreManager.UpdateCoinBalance(150, ConsumableChangeType.Bought);
            // The second Refresh comes before any frame has run, when the popup may still be on
            // its way out. It must not close it again, which the single close event below
            // confirms.
            NotEnoughUIHandler.Instance.Refresh();
            NotEnoughUIHandler.Instance.Refresh();
            sim.Frames(10);
            Assert.False(popup.Exists());
            Assert.Empty(NotEnoughUIHandler.Instance.popups);
            // Only lines with the close action are counted, so other events of the same name do
            // not disturb the check.
            Assert.Single(
                GarageFixture.EventsNamed("display_not_enough_popup"),
                line => line.Contains("action=\"close\"")
            );
        });

    [Fact]
    public void KeysBoughtWithCoinsTheyLackOpenACoinPopupOnTopWhosePackClosesItAndThenTheKeysCloseTheFirst() =>
        Isolated.Run(sim =>
        {
            StoreFixture.Garage(sim);
            Stored.SaveInt(KEY_COINBALANCE, 100);
            ScoreManager.SetKeysBalance(1);
            // One key of six leaves five missing. The popup's only coin-priced pack sells five
            // keys for 2,000 coins, more than the 100 in hand.
            var keys = sim.ShortOf(Car(StorePreference.KEYS, 6));
            var tile = keys.storePacks.Single();

            tile.purchaseButton.Purchase();
            sim.Frames(3);
            // The tap on the keys could not be paid for, so a second popup was added at the end of
            // the list, above the first. Its target is CURRENCY, so its sentence speaks of the
            // keys and not of the car: 2,000 less 100 is 1,900.
            var coins = NotEnoughUIHandler.Instance!.popups[^1];
            Assert.Equal((OfferTarget.CURRENCY, 2), (coins.Data.offerTarget, NotEnoughUIHandler.Instance.popups.Count));
            Assert.Equal("YOU NEED 1,900 MORE COINS FOR THESE KEYS.", coins.description.Text);

            // The coin pack adds 30,000 to the 100 held. That ends the coin shortage alone; there
            // is still one key, so the popup beneath has to stay.
            coins.offerHandlerList.Single().OnTapBuy();
            sim.Answer(PurchaseOutcome.Confirmed);
            sim.Frames(5);
            Assert.False(coins.Exists());
            Assert.True(keys.Exists());
            Assert.Equal(30_100, ScoreManager.GetCoinBalance());

            // The first tap is not carried out later by itself, so the tile is tapped again:
            // 30,100 less 2,000 leaves 28,100 coins, and one key and five make the six that close
            // the popup.
            tile.purchaseButton.Purchase();
            sim.Frames(5);
            Assert.False(keys.Exists());
            Assert.Equal((28_100, 6), (ScoreManager.GetCoinBalance(), ScoreManager.GetKeysBalance()));
        });

    [Fact]
    public void APurchaseButtonSetUpTwiceStillAsksOnceATapAndHearsOnce() =>
        Isolated.Run(sim =>
        {
            StoreFixture.Open(sim);
            var node = new Engine.UI.UiNode("Buy").Spawn();
            var button = node.Add<Engine.UI.Button>();
            var purchase = node.Add(new PurchaseButton { button = button });
            var heard = new List<bool>();
            // Both calls pass the same button and the same listener, so a setup that added to the
            // earlier one would show up as two click handlers or two answers in the list.
            purchase.Init(false, IAP_Special_Offer_6, "$ 9.99", heard.Add);
            purchase.Init(false, IAP_Special_Offer_6, "$ 9.99", heard.Add);

            // The handlers of an event cannot be read from outside its class, so its private field
            // is fetched by name. Renaming Clicked in Button breaks this lookup without a compile
            // error.
            var listeners = (Delegate?)
                typeof(Engine.UI.Button)
                    .GetField(
                        "Clicked",
                        System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance
                    )!
                    .GetValue(button);
            Assert.Single(listeners!.GetInvocationList());
            purchase.Purchase();
            sim.Answer(PurchaseOutcome.Confirmed);

            Assert.Equal([true], heard);
            // The offer pays through its own completion: the purchase itself grants nothing.
            Assert.False(Z5RIAPHelper.GetIAPPack(IAP_StorePacks.SPECIAL_OFFER_6)!.IsPurchased);
        });

    [Fact]
    public void EachPaidVideoCountsDownTheCarAndTheLastUnlocksItReportsItOnceAndClosesThePopup() =>
        Isolated.Run(sim =>
        {
            StoreFixture.Garage(sim);
            // For this car a price of 4000 starts at four videos, and the loop below runs once for
            // each.
            var popup = sim.ShortOf(Car(StorePreference.COINS, 4000));
            var row = popup.videoHandlerRef!;
            Assert.Equal("4 VIDEOS", row.videoText!.Text);

            List<string> counts = [];
            for (var video = 0; video < 4; video++)
            {
                // The video is credited directly, with no ad played, so the test covers the
                // counting and not the showing.
                NotEnoughUIHandler.Instance!.UnlockCarbyAds();
                sim.Frames(2);
                // Pairs the stored count with the text on the row, which must move together. The
                // row was fetched before the loop, so its text can still be read after the fourth
                // video has closed the popup.
                counts.Add($"{Stored.GetInt("Dodge_Charger" + KEY_NOADSWATCHED)} {row.videoText.Text}");
                Assert.Equal(video < 3, popup.Exists());
            }

            Assert.Equal(["3 3 VIDEOS", "2 2 VIDEOS", "1 1 VIDEO", "0 0 VIDEOS"], counts);
            Assert.True(IsCarUnlocked("Dodge_Charger"));
            // The event carries the total number watched, 4, and not the number left, which is 0
            // by then.
            Assert.Contains(
                "video_count=4",
                Assert.Single(GarageFixture.EventsNamed("car_unlocked_by_video_cumulative"))
            );
            // With no popup open a late video counts for nothing.
            NotEnoughUIHandler.Instance!.UnlockCarbyAds();
            // The count stays at 0 and does not drop to -1.
            Assert.Equal(0, Stored.GetInt("Dodge_Charger" + KEY_NOADSWATCHED));
        });

    [Fact]
    public void TheLastVideoForTheEndScreensCarUnlocksItAndTheCarPanelOffersToDriveIt() =>
        Isolated.Run(sim =>
        {
            GarageFixture.Content(sim);
            var lasting = World.Current.Scenes.Persistent;
            // This test does not go through StoreFixture, so it adds the store services and the
            // popup manager itself. They go into the persistent scene before the end screen opens.
            Scenes.StoreScreens.StoreServices.AddTo(lasting);
            lasting.Add("Popups").Add<Z5R.UI.PopupManager>();
            Stored.SaveInt("hm_spt_041" + KEY_TESTDRIVEUNLOCKWATCHADSCOUNT, 0);
            EndScreenFixture.Open(sim, won: true, level: 3, next: 4);
            var panel = CarUpsellInGameOver._inst!;
            // The panel picks the car, so its name is read from there and used for the stored
            // count and for the popup alike.
            var car = panel.CurrentShownUpsellCarProperties!._CarName;
            // With one video left, a single credit brings the count to 0 and unlocks the car; the
            // empty coin balance set next makes sure there is a shortage to show.
            Stored.SaveInt(car + KEY_NOADSWATCHED, 1);
            Stored.SaveInt(KEY_COINBALANCE, 0);
            var popup = sim.ShortOf(
                new()
                {
                    offerTarget = OfferTarget.ITEM,
                    storePreference = StorePreference.COINS,
                    priceValue = 1000,
                    carName = car,
                    sourceForEvent = FirebaseEventSource.endscreen,
                }
            );

            NotEnoughUIHandler.Instance!.UnlockCarbyAds();
            sim.Frames(3);
            Assert.True(IsCarUnlocked(car));
            Assert.False(popup.Exists());
            // The unlock happened through the popup, yet the panel behind it must notice and move
            // on to its drive button.
            Assert.Equal(GameOverCarUpsellStatusEnum.DriveButtonShown, eGameOverCarUpsellStatus);
        });

    // A garage video left early keeps no hold on the popup's next one: its payment goes to the popup's car alone.
    [Theory]
    [InlineData(OfferTarget.ITEM)]
    [InlineData(OfferTarget.CONTENT)]
    public void APopupsVideoPaysOnlyThePopupAfterAGarageVideoWasLeftEarly(OfferTarget target) =>
        Isolated.Run(sim =>
        {
            var garage = StoreFixture.Garage(sim);
            PricedCar.StartAds(sim);
            var shown = garage.ShownCar!;
            // Taken before the garage video starts, so the comparison at the end covers both the
            // abandoned video and the popup's own.
            var before = BaseGarage.VideosLeft(shown);
            garage.WatchVideoToUnlockCar();
            sim.Frames(2);
            sim.Seconds(2);
            // The ad is closed two seconds in, before it has earned its payment. The garage's
            // request must end here, or the popup's video below could be credited to the garage
            // car as well.
            Services.Backend.Ads.OnScreen!.Close();
            sim.Frames(3);

            var popup = sim.ShortOf(
                target == OfferTarget.ITEM
                    ? Car(StorePreference.COINS, 4000)
                    : new()
                    {
                        offerTarget = OfferTarget.CONTENT,
                        chapterMode = ChapterMode.CHALLENGES,
                        storePreference = StorePreference.COINS,
                        priceValue = 4000,
                        sourceForEvent = FirebaseEventSource.catalogue,
                    }
            );
            // Read once the popup is open and before its video starts, so exactly one should come
            // off it.
            var popupVideos = popup.GetVideoCountIfVideoAvailable();
            popup.WatchVideoButtonPressed();
            PricedCar.WatchToTheEnd(sim);

            // The popup loses one video and the garage car none. The car's name is the same on
            // both sides and only serves to say which car was meant when the comparison fails.
            Assert.Equal(
                (shown._CarName, before, popupVideos - 1),
                (shown._CarName, BaseGarage.VideosLeft(shown), popup.GetVideoCountIfVideoAvailable())
            );
        });
}
