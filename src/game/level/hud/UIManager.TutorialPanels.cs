namespace Skolvar;

// What is reported when a tutorial panel of the HUD opens, and what its closing gives back.
public sealed partial class UIManager
{
    /// <summary>Whether a banner showed when the how-to-play panel hid it.</summary>
    public bool bannerHiddenByTutorial;

    /// <summary>Hides the how-to-play panel, and brings back the banner it hid. False if it was not showing.</summary>
    public bool CloseTutorial()
    {
        if (tutorialPanel is not { Active: true })
            return false;
        tutorialPanel.Active = false;
        if (bannerHiddenByTutorial && !Z5RAdHelper.IsAdFreePause)
            Z5RAdHelper.ToggleBanner(true);
        bannerHiddenByTutorial = false;
        return true;
    }

    public void InGameTutorialPanel()
    {
        if (!Stored.Has("FTUE_Tap_How_To_Play"))
            Stored.SaveString("FTUE_Tap_How_To_Play", "oneTime");
        Z5RFirebaseHelper.Send("first_time_tutorial_screen", ("show", "show"));
    }

    public void InGameChallengesTutorialPanel() =>
        Z5RFirebaseHelper.Send("challenges_tutorial_screen", ("show", "show"));

    public void InGameonBoardingTutorialPanel() => Z5RFirebaseHelper.Send("onboard_tutorial_screen", ("show", "show"));
}
