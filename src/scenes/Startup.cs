/*
 * Hands the authored content over at startup, then opens the first scene. RegisterContent calls
 * the Register method of one content class after another; BootScenes, for one, gives Stage the
 * builders of its scenes under their names. Launch then asks Stage for a scene by name alone, so
 * RegisterContent has to run before it.
 */
using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Garage;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.People;
using Skolvar.Scenes.Screens;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes;

/// <summary>Tells a new world about everything that is authored.</summary>
public static class Startup
{
    /// <summary>
    /// The list is written by hand and nothing here searches for classes, so new content with a
    /// Register of its own needs a line here.
    /// </summary>
    public static void RegisterContent()
    {
        BootScenes.Register();
        Offers.DealsScreen.Register();
        Offers.DealsCarsViewScene.Register();
        TitleScreens.Register();
        WelcomeScreen.Register();
        ChallengesTutorialPanel.Register();
        LoadingScreen.Register();
        LevelSelectScreens.Register();
        HomeScreen.Register();
        AlertDialog.Register();
        DownloadDialogs.Register();
        StoreScreens.StoreServices.Register();
        PauseScreen.Register();
        SettingsScreen.Register();
        VideoSearchDialog.Register();
        PromotionScreens.Register();
        SignAssets.Register();
        Figures.Register();
        TownScene.Register();
        NameTags.Register();
        Catalogue.Register();
        Missions.Register();
        CarPaints.Register();
        CarRig.Register();
        CarBundleModels.Register();
        DeliveryAssets.Register();
        ParkingSituations.Register();
        RuleSituations.Register();
        ZoneSituations.Register();
        SignSituations.Register();
        HudScene.Register();
        WinSummary.Register();
        Rewards.CrateScreen.Register();
        EndScreen.Register();
        Upsells.CarUpsellPopup.Register();
        LevelScenes.Register();
        FreeDriveScenes.Register();
        GarageScene.Register();
        Content.OnlinePages.Register();
        Content.AchievementScreens.Register();
        Content.FeedbackForm.Register();
    }

    /// <summary>Asks for the first scene, and meanwhile has the texts read that it will show.</summary>
    public static void Launch()
    {
        LocalisationConfiguration.ReadAhead();
        // This is the name under which BootScenes.Register gave BuildBoot to Stage.
        Stage.Load(BootScenes.First);
    }
}
