using System.Globalization;
using Skolvar.Engine.UI;
using static Skolvar.Z5RFirebaseHelper;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The title screen. It brings an older version's save up to date, waits a moment or a click, asks once for
/// the privacy terms to be accepted, and sends a returning player home and a new one to the welcome.
/// </summary>
public sealed partial class Intro : Component
{
    const float Moment = 1.5f;

    public static Intro? instance;

    public required UiNode exitGamePanel;
    public UiNode? CharacterSelectPanel;
    public required UiNode z5rPrivacyPopup_android;

    /// <summary>Shrunk on a very wide phone, under its notch.</summary>
    public UiNode? introbg;

    public bool TapToContinuePressed;

    protected override void Created()
    {
        instance = this;
        if (!GameServicesHelper.isAuthenticated())
            GameServicesHelper.authenticate();
        UpdatePopUpArray();
        if (isPhoneX)
            introbg?.LocalScale = new(0.62f, 0.62f, 1);
    }

    protected override void FirstUpdate()
    {
        AudioManager.aud.IfExists()?.MenuMusic(true);
        if (!Stored.Has(LastVersionKey) || Stored.GetFloat(LastVersionKey) < ApplicationVersion)
            UpdateFromOlderVersion();
        After(Moment, TapToContinue);
        if (FirstTime.Mark("FTUE_Intro_show"))
            LogFireBaseEvent("display_ftue_intro_screen", "shown", "shown", false);
    }

    /// <summary>The moment is up, or the player clicked: on to the privacy terms, or past them.</summary>
    public void TapToContinue()
    {
        Cancel(TapToContinue);
        if (exitGamePanel.Active || TapToContinuePressed)
            return;
        TapToContinuePressed = true;
        var days = (int)(DateMaster.instance.IfExists()?.returnDays() ?? 1);
        LogFireBaseEvent("install_day", "day_count", days.ToString(CultureInfo.InvariantCulture), false);
        if (FirstTime.Mark("FTUE_Intro"))
        {
            LogFireBaseEvent("ftue_intro_screen", "tap", "tap", false);
            AdjustEventHandler.TrackEvent("ftue_intro_screen");
        }
        if (!Z5RGDPRPopupShown)
        {
            z5rPrivacyPopup_android.Active = true;
            Send("privacy_popup_shown", ("shown", "shown"));
        }
        else
        {
            Z5RAdHelper.instance.IfExists()?.CheckPermission();
            LoadAppropriateScene();
        }
    }

    /// <summary>The cars whose first-unlock popup was seen, kept to the length that the garage expects.</summary>
    public static void UpdatePopUpArray()
    {
        var shown = isCarUnlockPopUpShown;
        isCarUnlockPopUpShown = [.. Enumerable.Range(0, CarsWithUnlockPopUp).Select(i => i < shown.Length && shown[i])];
    }

    protected override void Destroyed()
    {
        if (instance == this)
            instance = null;
    }
}
