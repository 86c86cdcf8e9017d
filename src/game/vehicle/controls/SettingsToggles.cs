namespace Skolvar;

/// <summary>What the driving switches of the pause and settings screens tell analytics.</summary>
static class SettingsToggles
{
    public static void Report(string screen, string setting, bool isOn)
    {
        var state = isOn ? "on" : "off";
        if (screen == Z5RGameConstants.sceneNamePause)
            Z5RFirebaseHelper.Send("pause_screen", (setting, state), ("source", "paused"));
        else if (screen == "Settings")
            Z5RFirebaseHelper.Send("settings", (setting, state), ("source", Z5RGameConstants.settingClickedFrom));
    }
}
