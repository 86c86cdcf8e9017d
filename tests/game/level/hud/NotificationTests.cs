/*
 * Drives the HUD's messages and readouts directly and checks what the player would see: notices,
 * the reward panel, the health bar, the speed and the blinker hint. Most tests start a lesson
 * through HudFixture, send a message with Say and read the HUD's fields, moving simulated time on
 * where a message has to expire. Settings such as the driving hand are stored before the HUD
 * starts, while static state such as isCopBustingStarted is set afterwards, just before the
 * message it affects.
 */
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class NotificationTests
{
    /// <summary>
    /// Keeps the fifth argument at true and the type at NONE, so that a test names only the flags
    /// it is about.
    /// </summary>
    static void Say(
        UIManager hud,
        string text,
        bool isImportant,
        bool reward = false,
        bool popup = false,
        bool bust = false
    ) => hud.ShowNotificationPanel(text, isImportant, reward, popup, true, bust, InGameNotificationType.NONE);

    // A change of language while the start-up notice waits, as from the pause's settings, rewrites it.
    [Fact]
    public void TheStartUpNoticeFollowsAChangeOfLanguage() =>
        Isolated.Run(sim =>
        {
            GlobalLocalisation.Load();
            var hud = HudFixture.Start(sim);
            hud.ShowNotificationFull("Lesson.L1.Startup");
            sim.Frames(2);
            Assert.Equal("BELT FIRST: PRESS B. THEN THE ENGINE: PRESS I.", hud.FullNotificationText.Text);

            GlobalLocalisation.Language = "Turkish";
            sim.Frames(2);
            // The expected text comes from the same lookup the HUD may use, so a fallback to
            // English would pass here; the check for "BELT" rules that out.
            Assert.Equal(GlobalLocalisation.GetText("Lesson.L1.Startup").InCapitals(), hud.FullNotificationText.Text);
            Assert.DoesNotContain("BELT", hud.FullNotificationText.Text);
        });

    [Fact]
    public void AnImportantMessageHoldsTheFloorAndTheLastOrdinaryOneWaits() =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);

            Say(hud, "first", isImportant: false);
            Say(hud, "second", isImportant: false);
            Assert.Equal("SECOND", hud.notificationTextCenter.Text);

            // The important message replaces "SECOND" at once. There is a single waiting place, so
            // "waits longer" overwrites "waits", and it is kept as passed, turning to capitals
            // only when shown.
            Say(hud, "important", isImportant: true);
            Say(hud, "waits", isImportant: false);
            Say(hud, "waits longer", isImportant: false);
            Assert.Equal(("IMPORTANT", "waits longer"), (hud.notificationTextCenter.Text, hud.pendingNotification));

            // With the level's three seconds, an important message holds for two.
            sim.Seconds(1.8f);
            Assert.True(hud.isShowingImportantNotifiacation);
            // 1.8 and 0.4 seconds make 2.2, just past the two-second hold: the waiting text moves
            // to the panel and its place is emptied.
            sim.Seconds(0.4f);
            Assert.Equal(
                ("WAITS LONGER", "", false),
                (hud.notificationTextCenter.Text, hud.pendingNotification, hud.isShowingImportantNotifiacation)
            );

            // Importance does not queue behind importance: the second message takes over with no
            // time passed.
            Say(hud, "replaced", isImportant: true);
            Say(hud, "at once", isImportant: true);
            Assert.Equal("AT ONCE", hud.notificationTextCenter.Text);
        });

    [Fact]
    public void ThePanelPutsItselfAwayWhenItsAnimationEnds() =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);
            Say(hud, "hello", isImportant: true);
            // At 2.5 seconds the two-second hold is over but the panel is still up; by 3.5 it has
            // gone.
            sim.Seconds(2.5f);
            Assert.True(hud.notificationPanel.Active);
            sim.Seconds(1);
            Assert.False(hud.notificationPanel.Active);
        });

    // The map's window opens on a screen's canvas of its own, after the HUD's, and reaches under the instructor's
    // panels at the top of the screen: what the instructor says, and the notice that waits for OK, lie over it.
    [Fact]
    public void TheInstructorsWordsLieOverTheMapsWindow() =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);
            var map = new UiNode("Map window");
            map.Add(new Canvas { Order = Scenes.Screens.CanvasOrder.Screen });
            map.With(new UiNode("Frame").Fill().Add(new Label("the map")));
            map.Spawn();
            Say(hud, "ouch", isImportant: true);
            hud.ShowNotificationFull("Lesson.L1.Startup");
            sim.Frames(2);

            // The list is read as running from bottom to top, so a higher index lies over a lower
            // one. A text that is not visible gives -1 and fails the comparison.
            var labels = Ui.VisibleLabels.Select(label => label.Text).ToList();
            Assert.True(labels.IndexOf("OUCH") > labels.IndexOf("the map"), string.Join(" | ", labels));
            Assert.True(labels.IndexOf(hud.FullNotificationText.Text) > labels.IndexOf("the map"));
        });

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void APoliceBustSilencesAllButItsOwn(bool isBusting, bool isBustMessage, bool isShown) =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);
            isCopBustingStarted = isBusting;
            // The reward flag is set because the result is read from rewardPenaltyObj. Only an
            // ordinary message during a bust is held back.
            Say(hud, "stop", isImportant: true, reward: true, bust: isBustMessage);
            Assert.Equal(isShown, hud.rewardPenaltyObj.Active);
        });

    [Theory]
    [InlineData(ChapterMode.FREE, true, false)]
    [InlineData(ChapterMode.FREE, false, true)]
    [InlineData(ChapterMode.SKOLVAR, true, true)]
    public void RewardsAreNotShownInFreeDrive(ChapterMode chapter, bool isReward, bool isShown) =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim, chapter: chapter);
            // The case's isReward goes in as popup, while reward stays true throughout. The panel
            // stays hidden only when popup and Free Drive come together.
            Say(hud, "coins", isImportant: true, reward: true, popup: isReward);
            Assert.Equal(isShown, hud.rewardPenaltyObj.Active);
        });

    /// <summary>
    /// Filled segments come first and share one colour, the rest are gray. The colour does not
    /// follow the fraction alone: 1 of 3 is red, but 2 of 6, the same third, is yellow.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "red gray gray")]
    [InlineData(6, 2, "yellow yellow gray gray gray gray")]
    [InlineData(4, 4, "green green green green")]
    public void TheHealthBarShowsWhatIsLeft(int most, int left, string segments) =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);
            (GameManager.gameManager!.maxDamage, GameManager.gameManager.currentDamage) = (most, left);
            hud.UpdateDamage();
            // Totals of 3, 4 and 5 have bars of their own; any other, such as the 6 tested here,
            // is read from lives.
            var bar = most switch
            {
                3 => hud.lives3Health,
                4 => hud.lives4Health,
                5 => hud.lives5Health,
                _ => hud.lives,
            };
            Sprite?[] looks = [hud.damageGreen, hud.damageYellow, hud.damageRed, hud.damageGray];
            // Must stay in the same order as looks, since a sprite's index there picks its name
            // here. An unknown sprite gives -1 and the lookup throws.
            string[] names = ["green", "yellow", "red", "gray"];
            Assert.Equal(
                segments,
                string.Join(' ', bar.Select(segment => names[Array.IndexOf(looks, segment.Sprite)]))
            );
        });

    /// <summary>
    /// Halves go to the even neighbour: 12.5 falls to 12 and 13.5 rises to 14. A huge speed stops
    /// at 32767, the largest 16-bit signed value.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "English", "12 mph")]
    [InlineData(13.5f, "English", "14 mph")]
    [InlineData(1e9f, "English", "32767 mph")]
    [InlineData(30f, "Arabic", "30 ميل/س")]
    public void SpeedIsRoundedToEvenWithTheLanguagesUnit(float speed, string language, string shown) =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);
            GlobalLocalisation.Load();
            GlobalLocalisation.Language = language;
            hud.UpdateSpeed(speed);
            Assert.Equal(shown, hud.speedText!.Text);
        });

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, true, false)]
    public void TheBlinkerHintShowsOnTheWheelsSideForAWhile(int hand, bool isLeftShown, bool isRightShown) =>
        Isolated.Run(sim =>
        {
            // Stored before the HUD starts, as in the layout tests; 1 must bring up the right hint
            // and 2 the left.
            Stored.SetInt("drive", hand);
            var hud = HudFixture.Start(sim);

            hud.ShowBlinkersNotification();
            Assert.Equal(
                (true, isLeftShown, isRightShown),
                (
                    hud.blinkersNotificationPanel!.Active,
                    hud.leftBlinkersNotification!.Active,
                    hud.rightBlinkersNotification!.Active
                )
            );
            sim.Seconds(5.1f);
            Assert.False(hud.blinkersNotificationPanel.Active);
        });
}
