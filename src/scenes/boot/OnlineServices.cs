using Skolvar.Services;

namespace Skolvar.Scenes;

/// <summary>
/// The boot scene's links to the outside services. Each has a node of its own, which outlives the scene.
/// </summary>
public static class OnlineServices
{
    public static void AddTo(Scene scene)
    {
        scene.Add("Analytics").Add<Z5RFirebaseInitialize>();
        scene.Add("RemoteConfig").Add<Z5RFirebaseRemoteConfig>();
        scene.Add("ServicesCore").Add<ServicesCoreStarter>();
        scene.Add("Attribution").Add(new AdjustEventHandler { appToken = Backend.AppKeys.Attribution });
        scene.Add("Ads").Add<Z5RAdHelper>();
        Screens.AdScreens.AddTo(scene);
        StoreScreens.StoreServices.AddTo(scene);

        scene.Add("CrossPromotion").Add<Z5RDynamic>();
        scene.Add("AlsoPlay").Add<DynamicAlsoPlay>();
        scene.Add("Promotions").Add<Z5RYoYocaching>();
        scene.Add("Push").Add<PNSManager>();
        Content.AchievementScreens.AddToastTo(scene);

        // Last, since its event must find the attribution queue running.
        scene.Add("DayTracker").Add<DayTrackEventHandler>();
    }
}
