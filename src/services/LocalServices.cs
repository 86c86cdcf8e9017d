/*
 * Builds the local services from the loaded settings. The constructor applies the configured
 * switches first, then fills the remote document, and then creates the services. They are handed
 * the same Switches object, which is how one switch can affect several of them.
 */
namespace Skolvar.Services;

/// <summary>One of each service, all of them on this machine.</summary>
sealed class LocalServices
{
    public LocalServices(ServiceSettings settings)
    {
        Settings = settings;
        foreach (var (service, position) in settings.Switches)
            Switches.Parse(service, position)(Switches);
        RemoteDocument = new RemoteDocument(settings.Addresses);
        // The document starts from the addresses, and the configured values go over it before
        // LocalRemoteConfig receives it.
        foreach (var (key, value) in settings.Remote)
            RemoteDocument.Override(key, RemoteDocument.TextOf(value));

        Network = new LocalReachability(Switches);
        Core = new LocalServicesCore(Switches);
        Remote = new LocalRemoteConfig(RemoteDocument, Switches);
        Analytics = new LocalAnalytics(Switches);
        Attribution = new LocalAttribution(Switches);
        Crashes = new LocalCrashReports(Switches);
        Ads = new LocalAds(Switches);
        Games = new LocalGameServices(Switches);
        Purchases = new LocalPurchases(Switches);
        // The local hosts are served at the default addresses, even when the settings name others.
        new LocalHosts(Switches).Serve(ServiceSettings.Defaults().Addresses);
    }

    public ServiceSettings Settings { get; }
    public Switches Switches { get; } = new();
    public RemoteDocument RemoteDocument { get; }

    public IReachability Network { get; }
    public IServicesCore Core { get; }
    public IRemoteConfig Remote { get; }
    public IAnalytics Analytics { get; }
    public IAttribution Attribution { get; }
    public ICrashReports Crashes { get; }
    public IAds Ads { get; }
    public IGameServices Games { get; }
    public IPurchases Purchases { get; }
}
