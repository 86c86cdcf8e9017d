namespace Skolvar;

// What is reported when a tutorial panel of the HUD opens.
public sealed partial class UIManager
{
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
