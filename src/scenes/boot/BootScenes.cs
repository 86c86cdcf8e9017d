/*
 * Registers the boot and main scenes and the data files that ship with the game, and fills both
 * scenes when they are built. Register only hands builders and readers to Stage and Assets, so no
 * scene is built by it. BuildBoot puts up the splash and then the services, while BuildMain adds
 * the same splash and the MainController.
 */
using Skolvar.Scenes.Screens;
using Skolvar.Scenes.Town;
using Skolvar.Z5R.UI;
using static Skolvar.Z5RGameConstants;
using Sprite = Skolvar.Engine.UI.Sprite;

namespace Skolvar.Scenes;

/// <summary>The two scenes that lead from launch to the title screen, and the services that they leave running.</summary>
public static class BootScenes
{
    public const string First = "Boot";

    public static void Register()
    {
        Stage.Register(First, BuildBoot);
        Stage.Register("MainScene", BuildMain);
        // Addresses is passed as a method, so the list is made when Assets calls it and not during
        // registration.
        Assets.Register(GameURLList.ResourcePath, Addresses);
        RegisterText(SkolvarLevelDataLocalFileResourcesPath, "tables/rewards-lessons.json");
        RegisterText(MissionLevelDataLocalFileResourcesPath, "tables/rewards-challenges.json");
        RegisterText(LoadDynamicData.NightTablePath, "tables/rewards-night.json");
    }

    static void BuildBoot(Scene scene)
    {
        TitleScreens.AddSplash(scene);
        AddService<Game.GameManager>(scene);
        AddService<GameConstants>(scene);
        AddService<DeviceSize>(scene);
        AddService<DateMaster>(scene);
        AddService<RewardSystem>(scene);
        AddService<LocalisationListener>(scene);
        AddService<DynamicLocalisation>(scene);
        AddService<LocalisationRemoteData>(scene);
        AddService<PopupManager>(scene);
        AddService<Z5RBackButtonHelper>(scene);
        AddService<LoadDynamicData>(scene);
        AddService<UpdateHandler>(scene);
        AddService<TroubleReporter>(scene);
        AddService<AssetBundleDownloadManager>(scene);
        // Added switched off, unlike the services above, so it waits until something enables it.
        scene.Add(nameof(DeleteOldCars)).Add<DeleteOldCars>().Enabled = false;
        scene
            .Add(nameof(LevelDataManager))
            .Add(
                new LevelDataManager
                {
                    dayImage = Sprite.Load("icons/day"),
                    duskImage = Sprite.Load("icons/dusk"),
                    nightImage = Sprite.Load("icons/night"),
                }
            );
        AudioServices.AddTo(scene);
        OnlineServices.AddTo(scene);
        Catalogue.AddTo(scene);
        ParkedCars.AddContainerTo(scene);
        MissionPopups.AddTo(scene);
        Offers.OfferServices.AddTo(scene);
        Levels.CheatPanel.AddTo(scene);
    }

    static void BuildMain(Scene scene)
    {
        TitleScreens.AddSplash(scene);
        AddService<MainController>(scene);
    }

    /// <summary>
    /// Gives the service a node of its own, named after its type without the namespace:
    /// Game.GameManager lands on a node called "GameManager".
    /// </summary>
    static void AddService<T>(Scene scene)
        where T : Component, new() => scene.Add(typeof(T).Name).Add<T>();

    /// <summary>
    /// The file is read inside the lambda, so registering a path costs no reading.
    /// </summary>
    static void RegisterText(string path, string file) => Assets.Register(path, () => Shipped.ReadText(file));

    static GameURLList Addresses() =>
        new(
            new GameURL { key = GameURL.Key.SkolvorData, android = CityDrivingDynamicLevelDataURL },
            new GameURL { key = GameURL.Key.ChallangesData, android = MissionDynamicLevelDataURL }
        );
}
