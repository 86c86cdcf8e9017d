using System.Globalization;
using Skolvar.Z5R.Trace;
using Skolvar.Z5RPlugin;

namespace Skolvar.Z5R.CrateSystem;

/// <summary>
/// The two crates' logic: their tables, their progress in the settings store, whether each can be opened, and the
/// draw. The free crate opens on a timer or after some videos; the VIP crate fills by one point a won level or a
/// video. The screens that show them ask it, and it tells them when to look again.
/// </summary>
public sealed partial class CrateSystemManager
{
    public const string FreeTableKey = "free_crate_reward_data";
    public const string VipTableKey = "vip_crate_reward_data";
    const string FreeClaimedTimeKey = "freeCrateClaimedTime";
    const string FreeOpenCountKey = "freeCrateOpenCount";
    public const string FreeVideoCountKey = "freeCrateVideoCount";
    public const string FreeVideosToWatchKey = "freeCrateNoAdsWatched";
    const string VipOpenCountKey = "vipCrateOpenCount";
    public const string VipProgressKey = "vipCrateUnlockByCount";
    public const string VipPreviousProgressKey = "vipCrateUnlockByPreviousCount";
    public const string VipTargetKey = "vipCrateUnlockByMaxCount";
    const string VipVideoCountKey = "vipCrateVideoCount";

    CrateRewardData _vipCrateRewardsData = new();
    CrateRewardData _freeCrateRewardsData = new();

    /// <summary>The last draw; the crate screen shows and pays it.</summary>
    public CRewardData CrateReward = new();

    /// <summary>The screen of the video being asked for.</summary>
    public CrateSource Source;

    public readonly List<string> carNamesToUnlockInVipCrate = [];

    public static event Action<CrateSystemUIHandler>? OnUpdateCrateSystemUIEvent;
    public static event Action<int, CrateSystemUIHandler>? OnClaimRewardEvent;

    public CrateRewardData VIPCratCrateRewardData => _vipCrateRewardsData;
    public CrateRewardData FreeCratCrateRewardData => _freeCrateRewardsData;

    public void Init()
    {
        GetCrateRewardData();
        carNamesToUnlockInVipCrate.Clear();
        if (CarSlot(_vipCrateRewardsData) is { } cars)
            carNamesToUnlockInVipCrate.AddRange(cars.RewardDataList.Select(entry => entry.RewardName ?? ""));
        Stored.SetInt(FreeVideoCountKey, _freeCrateRewardsData.CrateUnlockCountByVideo);
    }

    public void GetCrateRewardData()
    {
        _freeCrateRewardsData = SetCrateRewardData(FreeTableKey, CrateType.FREE);
        _vipCrateRewardsData = SetCrateRewardData(VipTableKey, CrateType.VIP);
    }

    // The text of each crate's table as last read, whole: the table in use may have lost its car slot since.
    readonly Dictionary<CrateType, string> lastGoodText = [];

    /// <summary>
    /// The stored table of a crate, or the shipped one when none is stored. A stored text that is not a table (a
    /// damaged save) gives way to the last good one of this run, or the shipped one, which is stored in its place.
    /// </summary>
    public CrateRewardData SetCrateRewardData(string key, CrateType type)
    {
        var stored = Stored.GetString(key);
        if (CrateRewardData.Parse(stored) is not { } table)
        {
            if (stored != "")
                Logger.LogError("The stored " + type + " crate table is not a table; the last good one stays.");
            stored = lastGoodText.GetValueOrDefault(type) ?? ShippedText(type);
            table = SetCrateRewardData(stored, key) ?? new CrateRewardData();
        }
        lastGoodText[type] = stored;
        return table;
    }

    /// <summary>Stores and reads a given text; nothing is stored when it is not a table.</summary>
    public CrateRewardData? SetCrateRewardData(string text, string key)
    {
        if (CrateRewardData.Parse(text) is not { } table)
            return null;
        Stored.SetString(key, text);
        return table;
    }

    public static string GetFilePathFromType(CrateType type) =>
        type switch
        {
            CrateType.FREE => "FreeCrateCollection",
            CrateType.VIP => "VipCrateCollection",
            _ => "",
        };

    static string ShippedText(CrateType type) =>
        Assets.Load<string>(CrateRewardData.AssetPath + "/" + GetFilePathFromType(type)) ?? "";

    /// <summary>The slot whose first entry is a car.</summary>
    static RewardCollectionData? CarSlot(CrateRewardData table) =>
        table.CrateRewardsCollection.FirstOrDefault(IsCarSlot);

    static bool IsCarSlot(RewardCollectionData slot) => slot.RewardDataList is [{ Type: RewardType.CAR }, ..];

    // The free crate.

    int FreeOpenCount => Stored.GetInt(FreeOpenCountKey);

    long FreeInterval => _freeCrateRewardsData.RewardIntervalTimeInMilliseconds(FreeOpenCount);

    /// <summary>A claimed time that is not a whole number counts as never, so the crate is ready.</summary>
    public long _lastClaimedTime
    {
        get =>
            long.TryParse(
                Stored.GetString(FreeClaimedTimeKey, "0"),
                NumberStyles.AllowLeadingSign,
                CultureInfo.InvariantCulture,
                out var time
            )
                ? time
                : 0;
        set => Stored.SetString(FreeClaimedTimeKey, value.ToString(CultureInfo.InvariantCulture));
    }

    public int _freeCrateUnlockByVideoCount => Stored.GetInt(FreeVideoCountKey, 1);

    /// <summary>The unlock videos still to watch for the free crate.</summary>
    public int FreeVideosToWatch => Stored.GetInt(FreeVideosToWatchKey, _freeCrateUnlockByVideoCount);

    public bool IsFreeCrateReady() =>
        ServerTimeManager.NOW - _lastClaimedTime >= FreeInterval || FreeVideosToWatch <= 0;

    public TimeSpan GetRemainingTime() =>
        TimeSpan.FromMilliseconds(FreeInterval - (ServerTimeManager.NOW - _lastClaimedTime));

    public void OnFreeCrateCollected()
    {
        _lastClaimedTime = ServerTimeManager.NOW;
        Stored.SetInt(FreeOpenCountKey, FreeOpenCount + 1);
    }

    public void UpdateFreeCrateClaimTime(long timeStamp) => _lastClaimedTime = timeStamp;

    public void SetInitialClaimTime(long timeStamp)
    {
        if (_lastClaimedTime <= 0)
            _lastClaimedTime = timeStamp;
    }

    public static DateTime GetDateTime(long ms) => DateTime.UnixEpoch.AddMilliseconds(ms);

    // The VIP crate.

    int VipOpenCount => Stored.GetInt(VipOpenCountKey);

    int VipProgress => Stored.GetInt(VipProgressKey);

    int VipTarget => Stored.GetInt(VipTargetKey, VIPCrateMaxLevelCount());

    public int _vipMaxWinCount => Stored.GetInt("vip_crate_max_win", 5);

    public int VIPCrateMaxLevelCount() => _vipCrateRewardsData.CrateOpenByMaxCountLimit(VipOpenCount);

    public int _vipCrateUnlockByVideoCount
    {
        get
        {
            var missing = VipTarget - VipProgress;
            Stored.SetInt(VipVideoCountKey, missing);
            return missing;
        }
    }

    /// <summary>Adds points; none are added once the crate is full.</summary>
    public bool VIPCrateUnlockByCountIncrease(int increaseByCount)
    {
        var progress = VipProgress;
        Stored.SetInt(VipPreviousProgressKey, progress);
        if (progress >= VipTarget)
            return false;
        Stored.SetInt(VipProgressKey, progress + increaseByCount);
        return true;
    }

    public bool isVIPCrateAvailable() => VipProgress >= VipTarget;

    public bool IsVIPCrateReady() => _vipCrateUnlockByVideoCount <= 0;

    public bool isVIPPreviousCountAndCurrentCountSame() =>
        VipProgress == Stored.GetInt(VipPreviousProgressKey, VipProgress);

    public void SetTheVIPCrateUnlockByCountToZero()
    {
        Stored.SetInt(VipProgressKey, 0);
        Stored.SetInt(VipPreviousProgressKey, 0);
    }

    public void OnVIPCrateCollected()
    {
        if (VipProgress >= VipTarget)
            SetTheVIPCrateUnlockByCountToZero();
        Stored.SetInt(VipOpenCountKey, VipOpenCount + 1);
    }

    // Both.

    public bool IsCrateAvailable() => IsFreeCrateReady() || _vipCrateUnlockByVideoCount <= 0;

    public bool IsThisCarUnlockByCrate(string carName) => carNamesToUnlockInVipCrate.Contains(carName);

    public bool IsAllCarPurchased() => carNamesToUnlockInVipCrate.All(IsThisCarPurchased);

    public bool IsThisCarPurchased(string carName) => Z5RGameConstants.IsCarUnlocked(carName);

    /// <summary>A car whose model is delivered later can be given only once it is on the device.</summary>
    public bool CanLoadCar(string carName) =>
        CarDynamicData.RecordOf(carName) is not { isAssetBundle: true }
        || AssetBundleDownloadManager.IsInitialised && AssetBundleDownloadManager.IsCarDownloaded(carName);

    public void DoubleReward(CrateSystemUIHandler? screen)
    {
        if (screen is not null)
            OnClaimRewardEvent?.Invoke(2, screen);
    }

    public void UpdateCrateSystemUI(CrateSystemUIHandler? screen)
    {
        if (screen is not null)
            OnUpdateCrateSystemUIEvent?.Invoke(screen);
    }
}
