using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// The car catalogue, one for the whole run. Every load replaces its records, so look a car up when it is needed
/// instead of keeping it.
/// </summary>
public sealed partial class CarDynamicData : Component
{
    public static CarDynamicData? carDynamicData;

    /// <summary>The share of its top speed above which a car loses speed in a bend.</summary>
    public float dragfactor = 0.4f;

    /// <summary>When off, remote tables are ignored.</summary>
    public bool isOnline = true;
    public required CarData localCarDataSO;
    public required CustomisationPricingData localCustomisationPricingDataSO;

    public bool isPaused { get; private set; }

    /// <summary>Starts to take in the remote tables, if they have not been yet.</summary>
    public Task LoadGarageData()
    {
        if (isOnline)
            Run(SetUpOnlineValues());
        else
            LoadShippedTables();
        return Task.CompletedTask;
    }

    /// <summary>The prices come a frame before the cars, whose tiers are looked up in them.</summary>
    public IEnumerable<Wait> SetUpOnlineValues()
    {
        if (!Backend.Network.IsReachable)
            yield break;
        if (!isCarCustomisationDynamicDataLoaded)
        {
            LoadCarCustomisationPriceValuesOnline().RunOn();
            yield return Wait.NextFrame;
        }
        if (!isCarsDynamicDataLoaded)
            LoadValuesOnline().RunOn();
    }

    protected override void Created()
    {
        if (!this.BecomeInstance(ref carDynamicData))
            Enabled = false;
    }

    protected override void OnEnabled()
    {
        if (isRemoteConfigDataReady)
            LoadRemoteTables();
        else
            Z5RFirebaseRemoteConfig.OnFirebaseRemoteConfigDataFetched += LoadRemoteTables;
    }

    protected override void FirstUpdate() => LoadShippedTables();

    protected override void AppPaused(bool paused) => isPaused = paused;

    protected override void AppFocused(bool focused) => isPaused = !focused;

    async void LoadRemoteTables() => await LoadGarageData();

    void LoadShippedTables()
    {
        LoadCarCustomisationPriceValuesOffline();
        LoadValuesOffline();
    }
}
