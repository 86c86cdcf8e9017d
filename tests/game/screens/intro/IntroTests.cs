/*
 * Follows a player from the launch through the title screen, the privacy terms and the exit panel
 * to the next scene, and checks how the store is brought up to date from an older version. What
 * the player brings along must be in the store before Launch, since the launch and the title
 * screen act on it. Input goes through Press and Click, which hold a key or the mouse over some
 * frames as a player would. The title screen moves on by itself after a while, so the lengths of
 * simulated time decide what a test sees.
 */
using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class IntroTests
{
    // What a player brings to the title screen, and where it sends them: a new player reads the privacy terms first.
    [Theory]
    [InlineData("", true, "Welcome")]
    [InlineData("ftueIntroOver", true, "ChapterSelect")]
    [InlineData("levelstars_Level_1_1", true, "ChapterSelect")]
    [InlineData("ftueIntroOver levelstars_Level_1_1 Z5RGDPRPopupShown", false, "ChapterSelect")]
    [InlineData("Z5RGDPRPopupShown", false, "Welcome")]
    public void ThePlayerIsAskedOnceAndSentOnByWhatTheyHaveDone(string marks, bool isAsked, string next) =>
        Isolated.Run(sim =>
        {
            // The marks are stored before the launch. Empty entries are dropped, so the row with
            // "" stores nothing and stands for a new player.
            foreach (var mark in marks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                Stored.SetInt(mark, 1);
            var intro = Launch(sim);

            // No tap is made on the title: 1.6 seconds are enough for it to go on by itself.
            sim.Seconds(1.6f);
            Assert.Equal(isAsked, intro.z5rPrivacyPopup_android.Active);
            if (isAsked)
            {
                Click(sim, "ACCEPT");
                Click(sim, "ACCEPT");
            }
            sim.Frames(2);

            Assert.Equal(next, Stage.ActiveScene.Name);
            Assert.Equal(next == "ChapterSelect", gameState == GameStates.CHAPTER_SELECT);
            Assert.True(Z5RGDPRPopupShown);
            // 2 is the state once the consent has been handed on, also for players who are not
            // asked; offline it waits at 1.
            Assert.Equal(2, Z5RConsentShown);
            Assert.Single(Recorded.Events, name => name.StartsWith("install_day", StringComparison.Ordinal));
        });

    [Fact]
    public void OfflineTheConsentWaitsForTheAdsToStart() =>
        Isolated.Run(sim =>
        {
            Backend.Switches.Network = NetworkSwitch.Offline;
            Launch(sim);
            sim.Seconds(1.6f);
            Click(sim, "ACCEPT");

            // Accepting is remembered at once even offline, but the consent stays at 1 until there
            // is a connection.
            Assert.Equal((true, 1), (Z5RGDPRPopupShown, Z5RConsentShown));
            Backend.Switches.Network = default;
            // Nothing is clicked after the connection returns: within 1.1 seconds the waiting
            // consent has to go from 1 to 2 by itself.
            sim.Seconds(1.1f);
            Assert.Equal(2, Z5RConsentShown);
        });

    [Fact]
    public void AClickGoesOnAtOnceAndTheMomentDoesNotGoOnAgain() =>
        Isolated.Run(sim =>
        {
            var intro = Launch(sim);
            // The click comes right after the launch, ahead of the automatic moment, so the terms
            // can only have been opened by it.
            Click(sim, Stage.Find("Tap to continue")!.Require<Engine.UI.Button>());
            Assert.True(intro.z5rPrivacyPopup_android.Active);

            // Two seconds take the test past the automatic moment. A second passage would send
            // install_day again.
            sim.Seconds(2);
            Assert.Single(Recorded.Events, name => name.StartsWith("install_day", StringComparison.Ordinal));
        });

    // Esc opens the exit panel, over the privacy terms too, and closes it again; the screen then waits a while
    // longer before it moves on. While an alert shows, Esc is the alert's.
    [Fact]
    public void EscAsksWhetherToQuitAndOnePressClosesOneThing() =>
        Isolated.Run(sim =>
        {
            var intro = Launch(sim);
            Press(sim, Key.Escape);
            Assert.True(intro.exitGamePanel.Active);

            // Untouched, the title screen goes on within 1.6 seconds; two seconds under the exit
            // panel must not move it.
            sim.Seconds(2);
            Assert.False(intro.TapToContinuePressed);
            Press(sim, Key.Escape);
            Assert.False(intro.exitGamePanel.Active);
            // The wait after closing the panel is longer than the first: 2.3 seconds are still too
            // few, and 0.4 more are enough.
            sim.Seconds(2.3f);
            Assert.False(intro.TapToContinuePressed);
            sim.Seconds(0.4f);
            Assert.True(intro.z5rPrivacyPopup_android.Active);

            Press(sim, Key.Escape);
            Assert.True(intro.exitGamePanel.Active && intro.z5rPrivacyPopup_android.Active);
            Press(sim, Key.Escape);
            // The exit panel has just been closed, so the next Esc meets the alert on top. It must
            // close that alone and not open the exit panel in the same press.
            ShowNoInternetPopup();
            sim.Frames();
            Press(sim, Key.Escape);
            Assert.False(Alert.IsShowing);
            Assert.False(intro.exitGamePanel.Active);

            Press(sim, Key.Escape);
            Click(sim, "QUIT");
            Assert.True(sim.World.WantsToQuit);
        });

    [Fact]
    public void AnUpdateFromBeforeTheMergeKeepsChallengesOpenAndForgetsTheOldLevels() =>
        Isolated.Run(sim =>
        {
            // The older version number is what marks this save as one to bring up to date, so it
            // must be stored before the launch.
            Stored.SetFloat("currentAppVersion", 2.8f);
            Stored.SetBool("IsNightUnlocked", true);
            // A low and a high level number of both old chapters stand for the stars to be
            // forgotten; Level_1_1 below must keep its own.
            foreach (var level in (string[])["Mission_1_1", "Mission_1_150", "Night_1_1", "Night_1_100"])
                Stored.SetInt("levelstars_" + level, 3);
            Stored.SetInt("levelstars_Level_1_1", 3);
            Stored.SetInt("Ford_MustangColor Number", 3);
            Stored.SetBool("Ford_Mustang_colorUnlocked_2", true);
            Stored.SetInt("Ford_Mustang_co4AC", 7);
            Launch(sim);

            // True here, where IsNightUnlocked was stored, and false after a first install.
            Assert.True(ChallengesUnlocked);
            Assert.DoesNotContain(
                (string[])["Mission_1_1", "Mission_1_150", "Night_1_1", "Night_1_100"],
                level => Stored.Has("levelstars_" + level)
            );
            Assert.True(Stored.Has("levelstars_Level_1_1"));
            // The car's colour values move to keys with a glossy marker and keep their contents:
            // number 3, the unlocked flag of colour 2, and 7.
            Assert.Equal(3, Stored.GetInt("Ford_Mustang_GLOSSY_Color Number"));
            Assert.True(Stored.GetBool("Ford_Mustang_colorUnlocked_GLOSSY2"));
            Assert.Equal(7, Stored.GetInt("Ford_Mustang_co_gls4AC"));
            Assert.False(Stored.Has("Ford_MustangColor Number") || Stored.Has("Ford_Mustang_co4AC"));
            // The version the player came from is kept under a key of its own, while the current
            // one moves up to the running version.
            Assert.Equal(
                (2.8f, ApplicationVersion),
                (Stored.GetFloat("oldAppVersionFor2_1"), Stored.GetFloat("currentAppVersion"))
            );
        });

    [Fact]
    public void AFirstInstallIsTakenForTheCurrentVersion() =>
        Isolated.Run(sim =>
        {
            Launch(sim);
            // With nothing stored both keys get the running version, so a new player does not look
            // like one who has updated.
            Assert.Equal(
                (ApplicationVersion, ApplicationVersion),
                (Stored.GetFloat("oldAppVersionFor2_1"), Stored.GetFloat("currentAppVersion"))
            );
            Assert.Equal(49, isCarUnlockPopUpShown.Length);
            Assert.False(ChallengesUnlocked);
        });

    /// <summary>
    /// An empty scene is registered as ChapterSelect, so moving on ends there without building the
    /// home screen. It is in place before the first frames, and store values must be set before
    /// this call.
    /// </summary>
    static Intro Launch(TestWorld sim)
    {
        sim.Launch();
        Stage.Register("ChapterSelect", _ => { });
        sim.Frames(2);
        return Stage.Find<Intro>()!;
    }

    /// <summary>
    /// The key is held over a frame step, so the game can see it down before it is released; the
    /// two frames after it let the result take effect.
    /// </summary>
    static void Press(TestWorld sim, Key key)
    {
        sim.World.Input.Press(key);
        sim.Frames();
        sim.World.Input.Release(key);
        sim.Frames(2);
    }

    // A second click on a button that has gone does nothing, as for the player.
    static void Click(TestWorld sim, string text)
    {
        // The search goes from a label with this text, on a live node, up to the control around
        // it. Labels without such a control are dropped by OfType, and with none left nothing is
        // clicked.
        if (
            Stage
                .FindAll<Engine.UI.Label>()
                .Where(label => label.Text == text && label.Node.IsLive)
                .Select(label => label.Node.GetInParents<Engine.UI.Control>())
                .OfType<Engine.UI.Control>()
                .FirstOrDefault() is
            { } control
        )
            Click(sim, control);
    }

    static void Click(TestWorld sim, Engine.UI.Control control)
    {
        // A control that has no point to click is passed over without input, so the caller's own
        // checks have to show whether the click worked.
        if (control.PointToClick() is not { } pixel)
            return;
        sim.World.Input.Pointer = pixel;
        sim.World.Input.Press(Key.Mouse);
        sim.Frames();
        sim.World.Input.Release(Key.Mouse);
        sim.Frames(2);
    }
}
