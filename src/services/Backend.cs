namespace Skolvar.Services;

/// <summary>
/// The game's one way to the outside services. The host calls <see cref="Start"/> once it has a world.
/// </summary>
public static class Backend
{
    static LocalServices? services;

    /// <summary>Whether developer keys and cheats are allowed.</summary>
    public static bool IsDeveloper => Services.Settings.Developer;

    /// <summary>Why <c>services.json</c> was ignored, if it was.</summary>
    public static string? SettingsProblem => Services.Settings.Problem;

    public static Addresses Addresses => Services.Settings.Addresses;
    public static AppKeys AppKeys => Services.Settings.AppKeys;
    public static Switches Switches => Services.Switches;

    /// <summary>What a fetch of the remote configuration will find.</summary>
    public static RemoteDocument RemoteDocument => Services.RemoteDocument;

    public static IReachability Network => Services.Network;
    public static IServicesCore Core => Services.Core;
    public static IRemoteConfig Remote => Services.Remote;
    public static IAnalytics Analytics => Services.Analytics;
    public static IAttribution Attribution => Services.Attribution;
    public static ICrashReports Crashes => Services.Crashes;
    public static IAds Ads => Services.Ads;
    public static IGameServices Games => Services.Games;
    public static IPurchases Purchases => Services.Purchases;

    static LocalServices Services =>
        services ?? throw new InvalidOperationException("The host has not called Backend.Start.");

    /// <summary>
    /// Gives the current world the local services, set up by <c>services.json</c> in its data folder.
    /// </summary>
    public static void Start() => services = new LocalServices(ServiceSettings.Load());
}
