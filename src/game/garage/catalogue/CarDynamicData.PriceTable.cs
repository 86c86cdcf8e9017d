using static Skolvar.CustomisationPricingData;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Which customisation price table is live. Records keep their old prices until a car table is applied again.
public sealed partial class CarDynamicData
{
    public const string fileNameCarCustomisationData = "CarCustomisationData";

    static readonly TableCache PriceCache = new(
        fileNameCarCustomisationData,
        () => dynamicCarCustomisationPriceDataVersion,
        version => dynamicCarCustomisationPriceDataVersion = version
    );

    public CustomisationPricingData _dynamicCustomisationPricingDataSO { get; private set; } = new();

    /// <summary>All finishes of a colour share one set of rows.</summary>
    public PricingData GetPricingDataFromType(
        CustomiseOptions kind,
        PricingType tier,
        CarPaintFinish.Type finish = default
    ) => _dynamicCustomisationPricingDataSO.GetPricingDataFromType(tier, kind);

    public float GetCarCustomisationPriceDataVersion() => VersionOf(_dynamicCustomisationPricingDataSO);

    public void LoadCarCustomisationPriceValuesOffline() => PopulateCarCustomisationPriceValues(true, "");

    public async Task LoadCarCustomisationPriceValuesOnline()
    {
        await Wait.NextFrame;
        PopulateCarCustomisationPriceValues(false, CarsCustomisationPricingDynamicData);
        isCarCustomisationDynamicDataLoaded = true;
    }

    /// <summary>Chooses the live table. A text that cannot be read changes nothing.</summary>
    public void PopulateCarCustomisationPriceValues(bool offlineValues, string? text)
    {
        var shipped = localCustomisationPricingDataSO.LoadedCopy();
        if (!_dynamicCustomisationPricingDataSO.IsDataSet())
            _dynamicCustomisationPricingDataSO = shipped;
        try
        {
            if (offlineValues || string.IsNullOrEmpty(text))
            {
                var cached = PriceCache.Version > VersionOf(shipped) ? Cached() : null;
                _dynamicCustomisationPricingDataSO = cached ?? shipped;
                return;
            }

            var remote = new CustomisationPricingData(TableJson.Parse(text));
            _dynamicCustomisationPricingDataSO = remote.version > PriceCache.Version ? remote : Cached() ?? remote;

            // Asked again, since a damaged cache has by now taken its version with it.
            if (remote.version > PriceCache.Version)
                PriceCache.Keep(text, remote.version);
        }
        catch (Exception error)
        {
            Report(error);
        }

        CustomisationPricingData? Cached() => PriceCache.Read(json => new CustomisationPricingData(json), Report);

        void Report(Exception error) =>
            DebugLogError($"CARDATA-->PopulateCarCustomisationPriceValues {offlineValues} e : {error}");
    }

    static float VersionOf(CustomisationPricingData table) => table.colorPricingData is [] ? 0 : table.version;
}
