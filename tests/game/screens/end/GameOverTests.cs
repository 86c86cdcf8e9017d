/*
 * Checks the end screen: the events it reports, the feature in its left panel, the packs and
 * promotions it offers, and its skip and next buttons. Open, from EndScreenFixture, plays a level
 * that holds only its controller and returns the real screen after it; the pack order and the
 * unlock keys are tested through static methods without it. Purchase flags, stored cursors and
 * GameOver.LeftPanelFeature are set before Open, because the opening reads them and moves some of
 * them on. Results are read from the screen, from the static state and from Recorded.Events.
 */
using static Skolvar.Tests.EndScreenFixture;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class GameOverTests
{
    /// <summary>
    /// How the level ended. Won becomes Open's won argument and LostByPedestrian sets
    /// gameOverByPedestrian; LostByHealth sets neither, so it is the reason reported for a plain
    /// loss.
    /// </summary>
    public enum End
    {
        Won,
        LostByHealth,
        LostByPedestrian,
    }

    // The events that the opening sends, each as its name and its parameters' names, and the reason each names.
    public static TheoryData<End, ChapterMode, string, string[]> LevelEnds =>
        new()
        {
            {
                End.Won,
                ChapterMode.SKOLVAR,
                "Level_1_3",
                [
                    "screen end_screen=\"skolvar\"",
                    "game_over_screen screen current_level closing_coin_balance closing_bp_balance closing_key_balance content_name",
                ]
            },
            {
                End.LostByHealth,
                ChapterMode.NIGHT,
                "Night_1_3",
                [
                    "screen end_screen=\"night_driving\"",
                    "end_level content_name level closing_coin_balance closing_bp_balance closing_key_balance keys_earned bp_earned controls end_reason=\"lose_by_health\" coin_earned level_time broken_rules_count",
                    "get_end_level_controls end_reason=\"lose_by_health\" controls manual abs music flip auto_parking sfx level content_name",
                    "game_over_screen screen current_level closing_coin_balance content_name",
                ]
            },
            {
                End.LostByPedestrian,
                ChapterMode.FREE,
                "dusk",
                [
                    "screen end_screen=\"free_drive_dusk\"",
                    "end_level content_name level closing_coin_balance closing_bp_balance closing_key_balance keys_earned bp_earned controls end_reason=\"lose_by_pedestrian\" coin_earned level_time broken_rules_count",
                    "get_end_level_controls end_reason=\"lose_by_pedestrian\" controls manual abs music flip auto_parking sfx level content_name",
                    "game_over_screen screen current_level closing_coin_balance content_name",
                ]
            },
            // The seasons have no end-screen name of their own.
            {
                End.Won,
                ChapterMode.SEASONS,
                "Fog_1_3",
                [
                    "game_over_screen screen current_level closing_coin_balance closing_bp_balance closing_key_balance content_name",
                ]
            },
        };

    [Theory]
    [MemberData(nameof(LevelEnds))]
    public void TheOpeningReportsTheLevelsEndByChapterAndReason(
        End end,
        ChapterMode chapter,
        string level,
        string[] expected
    ) =>
        Isolated.Run(sim =>
        {
            // The callback runs after the level and before the end screen loads, so what it sets
            // is what the opening sees.
            Open(
                sim,
                won: end == End.Won,
                chapter: chapter,
                afterTheLevel: () =>
                {
                    (levelNo, gameOverByPedestrian) = (level, end == End.LostByPedestrian);
                    LevelDataManager.levelData = null;
                    // A marker: whatever start-up and the level have recorded lies before it and
                    // is cut off below.
                    Z5RFirebaseHelper.Send("opening", ("after", 1));
                }
            );
            // The screen's one "game_over_screen" stays open until the next event begins.
            Z5RFirebaseHelper.Send("next", ("after", 1));

            // SkipWhile stops at the marker and Skip drops the marker itself, which leaves the
            // opening's events and the closing "next".
            var events = Recorded
                .Events.SkipWhile(line => !line.StartsWith("opening", StringComparison.Ordinal))
                .Skip(1);
            // After a win the left panel's pack card reports itself, and takes the open event with it.
            string[] leftPanel =
                end == End.Won
                    ? ["display_levelend_leftpanel content_name level product_id action endscreen_popup_shown_left"]
                    : [];
            // Shape cuts each parameter to its name except the two kept, so "next after=1" becomes
            // "next after". Balances and times may therefore change without breaking the test, but
            // the order of events and parameters may not.
            Assert.Equal(
                [.. expected, .. leftPanel, "next after"],
                events.Select(line => Shape(line, keep: ["end_screen", "end_reason"]))
            );
        });

    [Fact]
    public void TheLeftPanelAndTheFeedbackButtonTakeTurnsFromOpeningToOpeningWinOrLose() =>
        Isolated.Run(sim =>
        {
            // Keeps the first-run rules for lesson four out of this test.
            isNewUser = false;
            List<string> seen = [];
            foreach (var won in (bool[])[true, false, true, true, false, true])
            {
                // The openings share one run, so the turn stored by one is where the next begins.
                var screen = Open(sim, won, level: 7);
                // LeftPanelFeatureBefore steps the stored turn back by one, with + 2 and % 3 so
                // that 0 becomes 2 and not -1. After a loss it gives "-" because the game over
                // popup covers the panel.
                seen.Add(
                    $"{LeftPanelFeatureBefore(screen)} {(screen.feedbackButtonGO.Active ? "feedback" : "more games")}"
                );
            }

            // No promotion is cached, so its turn goes to a pack; a loss shows no feature but takes its turn.
            Assert.Equal(
                [
                    "Pack feedback",
                    "- more games",
                    "Pack feedback",
                    "SpinWheel more games",
                    "- feedback",
                    "Pack more games",
                ],
                seen
            );
            Assert.Equal(0, Stored.GetInt("FTUE_start_level_4"));
        });

    /// <summary>
    /// A first run gets the wheel and a marker of 1 at lesson four, but a pack and 0 if the wheel
    /// was unlocked before. At lesson five of a first run no marker is written, and a later run
    /// writes 0.
    /// </summary>
    [Theory]
    [InlineData(true, 4, false, "SpinWheel", 1)]
    [InlineData(true, 4, true, "Pack", 0)]
    [InlineData(true, 5, false, "Pack", -1)]
    [InlineData(false, 5, false, "Pack", 0)]
    public void TheFirstSpinWheelComesAtLessonFourOfTheFirstRunOrAtTheFirstWinOfALaterOne(
        bool firstRun,
        int level,
        bool wheelUnlockedBefore,
        string shown,
        int marker
    ) =>
        Isolated.Run(sim =>
        {
            isNewUser = firstRun;
            // The mere presence of an unlock time tells the screen that the wheel has been open
            // before.
            if (wheelUnlockedBefore)
                Stored.SaveString("SpinWheel_last_unlock", "1767225600");
            var screen = Open(sim, won: true, level: level);

            Assert.Equal(shown, LeftPanelFeatureBefore(screen));
            // Has is asked first so that a marker never written gives -1 and is not mistaken for a
            // stored 0.
            Assert.Equal(marker, Stored.Has("FTUE_start_level_4") ? Stored.GetInt("FTUE_start_level_4") : -1);
        });

    /// <summary>
    /// With nothing owned, fifteen calls give "essential" and the sixteenth "bargain". With no-ads
    /// owned the "essential" entries are passed over, so all sixteen give "bargain", and so does
    /// the seventeenth.
    /// </summary>
    [Theory]
    [InlineData(false, "essential", 15, "bargain")]
    [InlineData(true, "bargain", 16, "bargain")]
    public void ThePackOrderIsWalkedFromItsStoredCursorPassingOwnedPacks(
        bool noAdsOwned,
        string first,
        int firstSeen,
        string then
    ) =>
        Isolated.Run(_ =>
        {
            NoAdsPurchased = noAdsOwned;
            var order = GetGameOverScreenUpsellOrder;
            // Each call returns an index into the order and moves the stored cursor, so 32 calls
            // make two rounds of sixteen. ToList runs them once; a lazy query would move the
            // cursor again at each assertion.
            var offered = Enumerable.Range(0, 32).Select(_ => order[GameOver.GetIAPUpsellPopupOrderToShow()]).ToList();

            Assert.Equal(16, order.Length);
            Assert.All(offered.Take(firstSeen), entry => Assert.Equal(first, entry.Split(':')[1]));
            Assert.Equal(then, offered[firstSeen].Split(':')[1]);
            // It wraps: the next round begins as the first did.
            Assert.Equal(offered.Take(16), offered.Skip(16).Take(16));
        });

    [Fact]
    public void AnOrderWithNothingToOfferGivesNoneAndTheCardFallsBackToTheCoinPack() =>
        Isolated.Run(_ =>
        {
            // Owning the all-in-one pack rules out "essential" as well as the pack itself, and the
            // "SPL" entry is not offered either.
            AllInOnePurchased = true;
            GetGameOverScreenUpsellOrder = ["IAP:allinone", "SPL:summer", "IAP:essential"];

            Assert.Equal(-1, GameOver.GetIAPUpsellPopupOrderToShow());
            // The walk has passed each of the three entries once and then given up, which is why
            // an order with nothing to offer cannot keep it going.
            Assert.Equal(3, GameOverScreenUpsellOrderCounterLeft);
        });

    /// <summary>
    /// The all-in-one pack covers "mustHave" and "essential" but not "bargain", and "essential"
    /// does not cover "mustHave". A card is marked only if the granted pack is its own or covers
    /// it.
    /// </summary>
    [Theory]
    [InlineData("mustHave", "musthave", true)]
    [InlineData("mustHave", "allinone", true)]
    [InlineData("mustHave", "essential", false)]
    [InlineData("essential", "allinone", true)]
    [InlineData("bargain", "allinone", false)]
    public void APackGrantedWhileItsCardShowsMarksTheCardPurchased(string card, string granted, bool purchased) =>
        Isolated.Run(sim =>
        {
            isNewUser = false;
            // An order of one entry decides which pack the card offers.
            GetGameOverScreenUpsellOrder = [$"IAP:{card}"];
            Stage.Register(sceneNameStore, scene => scene.Add("Store"));
            var screen = Open(sim, won: true, level: 7);
            Assert.True(screen.leftIAPComboGOParent.Active);
            Assert.Equal(card, screen.leftSideSelectedIAPname);

            // Called directly with the granted pack's id, so no purchase runs here; the next test
            // goes through one.
            screen.RefreshLeftsideIfPossible(GiveMeTheIAPIDFromTheName(granted));

            Assert.Equal(!purchased, screen.leftSideIAPButton!.Interactable);
            Assert.Equal(purchased, screen.leftSideIAPButtonText!.Text == "PURCHASED");
        });

    [Fact]
    public void APackBoughtInTheStoreOverTheScreenMarksItsCardPurchased() =>
        Isolated.Run(sim =>
        {
            isNewUser = false;
            GetGameOverScreenUpsellOrder = ["IAP:mustHave"];
            Stage.Register(sceneNameStore, scene => scene.Add("Store"));
            var screen = Open(sim, won: true, level: 7);
            // The registered store is an empty stub, so the purchase services are added to the end
            // screen's own scene.
            Scenes.StoreScreens.StoreServices.AddTo(Stage.ActiveScene);
            sim.Frames(2);
            // The card is still for sale here, so the change seen at the end comes from the
            // purchase.
            Assert.True(screen.leftSideIAPButton!.Interactable);

            Z5RIAPHelper.BuyPack(IAP_StorePacks.IAP_All_In_One, "store");
            // The purchase prompt does not come up at once, and Enter can only confirm it once it
            // is there.
            sim.Until(() => Services.Backend.Purchases.OnScreen is not null, 2);
            sim.Frames(10);
            sim.World.Input.Press(Key.Enter);
            sim.Frames();
            sim.World.Input.Release(Key.Enter);
            sim.Frames(3);

            // The pack bought is not the one on the card: "mustHave" is marked because the
            // all-in-one pack contains it.
            Assert.True(AllInOnePurchased);
            Assert.Equal(
                (false, "PURCHASED"),
                (screen.leftSideIAPButton.Interactable, screen.leftSideIAPButtonText!.Text)
            );
        });

    /// <summary>
    /// In the first row the cursor starts at 2 and wraps, giving c2, c0, c1. In the second only
    /// slot 1 has a usable picture: the first opening passes slot 0 to reach it, the next pass
    /// slots 2 and 0 to reach it again. The last two rows have no usable slot, so each opening
    /// falls back to a pack.
    /// </summary>
    [Theory]
    [InlineData(new[] { "picture", "picture", "picture" }, 2, new[] { "c2", "c0", "c1" })]
    [InlineData(new[] { "video", "picture", "broken" }, 0, new[] { "c1", "c1", "c1" })]
    [InlineData(new[] { "gone", "gone", "gone" }, 1, new[] { "pack", "pack", "pack" })]
    [InlineData(new[] { "broken", "video", "broken" }, 1, new[] { "pack", "pack", "pack" })]
    public void PromotionsShowInTurnEachSlotTriedOnceAndAPackStandsInWhenNoneIsLeft(
        string[] slots,
        int next,
        string[] shown
    ) =>
        Isolated.Run(sim =>
        {
            isNewUser = false;
            Stored.SaveInt("yoyoCount", slots.Length);
            Stored.SaveInt("currentyoyocount", next);
            // The slot number ties a campaign's stored id to its file. "gone" writes no file at
            // all, so its slot has an id but nothing to show.
            for (var slot = 0; slot < slots.Length; slot++)
            {
                Stored.SaveString("yoyo_campaign" + slot, "c" + slot);
                var file = Path.Combine(sim.DataFolder, $"yoyoImg_{slot}");
                if (slots[slot] == "picture")
                    File.WriteAllBytes(file + ".yoyo", OnePixel);
                // The file exists under the right name but does not decode, so finding a file is
                // not enough to show its slot.
                if (slots[slot] == "broken")
                    File.WriteAllText(file + ".yoyo", "not a picture");
                if (slots[slot] == "video")
                    File.WriteAllText(file + ".mp4", "a video");
            }

            List<string> seen = [];
            for (var opening = 0; opening < 3; opening++)
            {
                // Set before each opening, because an opening moves the turn on and the next would
                // otherwise belong to another feature.
                GameOver.LeftPanelFeature = GameOver.LeftPanelFeatureOrder.Yoyo;
                var screen = Open(sim, won: true, level: 7);
                seen.Add(screen.yoyoRawImage!.Node.Active ? screen.yoyoCampaignId : "pack");
            }

            Assert.Equal(shown, seen);
        });

    /// <summary>
    /// Of the three schemes only https is opened; the file and market links are refused, though the
    /// tap is still reported.
    /// </summary>
    [Theory]
    [InlineData("https://skolvar.example/games/night-bus", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("market://details?id=night-bus", false)]
    public void ATappedPromotionOpensOnlyAWebPage(string link, bool opened) =>
        Isolated.Run(sim =>
        {
            isNewUser = false;
            Stored.SaveInt("yoyoCount", 1);
            Stored.SaveString("yoyo_campaign0", "night-bus");
            Stored.SaveString("yoyo_click_url0", link);
            File.WriteAllBytes(Path.Combine(sim.DataFolder, "yoyoImg_0.yoyo"), OnePixel);
            GameOver.LeftPanelFeature = GameOver.LeftPanelFeatureOrder.Yoyo;
            var screen = Open(sim, won: true, level: 7);

            screen.Yoyo();

            Assert.Equal(opened ? [new Uri(link)] : [], sim.OpenedLinks);
            Assert.Contains(Recorded.Events, line => line.StartsWith("tap_promotions ", StringComparison.Ordinal));
        });

    static readonly byte[] OnePixel = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mNk+M9QDwADhgGAWjR9awAAAABJRU5ErkJggg=="
    );

    /// <summary>
    /// The key is null past the chapter's last level: mission 150 has one and 151 has none. Free
    /// drive has no next level to unlock, so it gives null even for 2.
    /// </summary>
    [Theory]
    [InlineData(ChapterMode.CHALLENGES, 150, "islevelunlocked_Mission_1_150")]
    [InlineData(ChapterMode.CHALLENGES, 151, null)]
    [InlineData(ChapterMode.SKOLVAR, 4, "islevelunlocked_Level_1_4")]
    [InlineData(ChapterMode.SKOLVAR, 101, null)]
    [InlineData(ChapterMode.NIGHT, 100, "islevelunlocked_Night_1_100")]
    [InlineData(ChapterMode.FREE, 2, null)]
    public void ASkipUnlocksTheNextLevelUpToTheChaptersLast(ChapterMode chapter, int next, string? key) =>
        Assert.Equal(key, GameOver.SkipUnlockKey(chapter, next));

    [Fact]
    public void ASkipIsCountedUnlocksTheNextLevelAndStartsItOnceHoweverOftenItIsPressed() =>
        Isolated.Run(sim =>
        {
            var screen = Open(sim, won: false, level: 5, next: 6);
            // After a loss the skip button is offered and the next button is hidden.
            Assert.True(screen.skipVideoButton.Active);
            Assert.False(screen.nextButton.Active);

            // The three calls follow each other with no frame between, so the first must block the
            // others at once and not when the next scene loads.
            screen.SkipLevelButtonPressed();
            screen.SkipLevelButtonPressed();
            screen.OpenNextLevel();

            Assert.Equal(1, SkipLevelCount);
            Assert.Equal(1, Stored.GetInt("islevelunlocked_Level_1_6"));
            // OpenNextLevel came last, yet the source still names the skip, which shows that the
            // later call changed nothing.
            Assert.Equal(("skip_level_screen_lose", "Level_1_6"), (levelFromSource, levelNo));
            Assert.Single(Recorded.Events, line => line.StartsWith("skip_level ", StringComparison.Ordinal));
        });

    [Fact]
    public void ASkipPaidByAVideoIsReportedAsAnUnlockAndStartsTheNextLevelOnceHoweverOftenItIsPressed() =>
        Isolated.Run(sim =>
        {
            var screen = Open(sim, won: false, level: 5, next: 6);
            new Node("Ads").Spawn().Add<Z5RAdHelper>();
            // The ad network starts up over several frames, and the skip by video needs it ready
            // before the button is pressed.
            Z5RAdHelper.instance!.InitiliseAdNetwork();
            sim.Until(() => Z5RAdHelper.isAdSDKInitilized);
            sim.Frames(3);

            screen.SkipLevelVideoButtonPressed();
            sim.Frames();
            // Pressed again a frame later, with the first request already under way; it must not
            // start a second video or a second skip.
            screen.SkipLevelVideoButtonPressed();
            sim.Frames(2);
            // After this time closing the ad counts as having watched it, which the first expected
            // event confirms.
            sim.Seconds(6);
            Services.Backend.Ads.OnScreen!.Close();
            sim.Frames(3);

            // The flag that marks a video as watched for a skip is down again, so it cannot turn a
            // later video into another skip.
            Assert.Equal((1, "Level_1_6", false), (SkipLevelCount, levelNo, isWatchVideoForSkipLevel));
            Assert.Equal(
                ["skip_level_video_watched", "unlock_item_attempt", "unlock_item", "skip_level"],
                Recorded
                    .Events.Select(line => line.Split(' ')[0])
                    .Where(name =>
                        name.StartsWith("skip_level", StringComparison.Ordinal)
                        || name.StartsWith("unlock_item", StringComparison.Ordinal)
                    )
            );
        });

    [Fact]
    public void OfflinePastTheGracePlaysTheNextLevelIsRefusedAndTheReturnOnlineIsReportedOnce() =>
        Isolated.Run(sim =>
        {
            var screen = Open(sim, won: true, level: 3, next: 4);
            Services.Backend.Switches.Network = Services.NetworkSwitch.Offline;

            // The refused press shows the popup and sets noInternetPopupShown, which remembers the
            // refusal until the player is online again.
            screen.OpenNextLevel();
            Assert.True(screen.noInternetPopup!.Active);
            Assert.True(noInternetPopupShown);

            Services.Backend.Switches.Network = Services.NetworkSwitch.Online;
            // The first press online reports the return, clears the flag and starts the level. The
            // second finds the flag down and the level already chosen, so it reports nothing more.
            screen.OpenNextLevel();
            screen.OpenNextLevel();
            // An event can stay open until the next begins, so this one closes whatever is still
            // open before the list is read.
            Z5RFirebaseHelper.Send("next", ("after", 1));

            Assert.Equal(("next_end_screen_win", "Level_1_4", false), (levelFromSource, levelNo, noInternetPopupShown));
            Assert.Equal(
                ["graceplay_popup popup_shown=\"shown\" internet_on=\"tap\""],
                Recorded.Events.Where(line => line.StartsWith("graceplay_popup", StringComparison.Ordinal))
            );
        });

    // The feature that this opening showed: the stored one has moved on by one since.
    static string LeftPanelFeatureBefore(GameOver screen) =>
        !screen.gameOverGOPopupParent.Active
            ? $"{(GameOver.LeftPanelFeatureOrder)(((int)GameOver.LeftPanelFeature + 2) % 3)}"
            : "-";

    // Parameter names only, but the values of those kept.
    static string Shape(string line, string[] keep) =>
        string.Join(' ', line.Split(' ').Select(word => keep.Contains(word.Split('=')[0]) ? word : word.Split('=')[0]));
}
