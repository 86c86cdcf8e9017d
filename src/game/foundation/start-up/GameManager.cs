using Skolvar.MissionSystem;
using Skolvar.Z5R.CrateSystem;
using Skolvar.Z5R.Trace;

namespace Skolvar.Game;

/// <summary>The boot object: it sets up the services that need code rather than a place in the scene.</summary>
public sealed class GameManager : Component
{
    static GameManager? instance;
    static GameURLList? URLList;

    public string SceneToLoad = "MainScene";

    public static GameManager? Instance => instance;

    static readonly CrateSystemManager crateSystemManager = new();

    /// <summary>The crates' one manager, for the whole run.</summary>
    public static CrateSystemManager CrateSystemManager => crateSystemManager;

    public InHouseInterstitialAdHandler inHouseInterstitialAdHandler { get; private set; } = null!;

    /// <summary>"" when the key is not listed.</summary>
    public static string GetURL(GameURL.Key key) => URLList?.GetURL(key) ?? "";

    protected override void Created()
    {
        if (!this.BecomeInstance(ref instance))
            return;
        Logger.DisableLog();
        ItemManager.Instance.AddManager(new ScoreManager(), 1000, 1002);
        inHouseInterstitialAdHandler = new();
        crateSystemManager.Init();
        Z5RFirebaseRemoteConfig.OnFirebaseRemoteConfigDataFetched -= ReloadCrates;
        Z5RFirebaseRemoteConfig.OnFirebaseRemoteConfigDataFetched += ReloadCrates;
        Run(Boot());
    }

    static void ReloadCrates() => crateSystemManager.Init();

    IEnumerable<Wait> Boot()
    {
        URLList = Assets.Load<GameURLList>(GameURLList.ResourcePath);
        Logger.LogError("--------------- " + GetURL(GameURL.Key.SkolvorData));
        MissionManager.Init();
        yield return Wait.RealSeconds(1);
        Stage.Load(SceneToLoad);
    }
}
