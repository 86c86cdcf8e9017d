using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Levels;

/// <summary>What the HUD shows over the drive at times: the tutorials, the police bust and the revive offer.</summary>
public static class HudPanels
{
    /// <summary>Adds them to the HUD's scene, above its controls, and hands the HUD its parts of them.</summary>
    public static void Add(Scene scene, UIManager ui)
    {
        var canvas = Kit.Screen(scene, "Panels", CanvasOrder.Overlay);
        NightTutorialPanels.Build(canvas);
        ui.tutorialPanel = HowToPlay.Build(canvas, ui.InGameTutorialPanel);
        Wire(CopBustingPanel.Build(canvas), ui);
        RevivePanel.Build(canvas, scene);
        ui.copBustingPoliceDecalPopupManager = Customise.Offers.AfterBust(canvas);
    }

    static void Wire(CopBustingPanel.Parts bust, UIManager ui)
    {
        bust.Video.Clicked += ui.WatchAdForCopBusting;
        bust.Restart.Clicked += ui.RestartFromCopBusting;
        bust.GiveUp.Clicked += ui.NoThanksOnReviveCopBusting;
        (ui.copBustingPanel, ui.copBustingAnimator, ui.fadeInOutAnimator) = (bust.Panel, bust.Slides, bust.Cover);
        (ui.copBustingUIHandler, ui.copBustingReviveUsingCoinsText) = (bust.Handler, bust.Handler.reviveUsingCoinsText);
        (ui.copBustingReviveCoinsButton, ui.copBustingWatchAVideoButton) = (bust.Coins, bust.Video);
        ui.copBustingSkipReviveButton = bust.GiveUp;
    }
}
