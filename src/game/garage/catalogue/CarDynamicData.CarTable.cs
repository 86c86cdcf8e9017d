using System.Text.Json.Nodes;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// Which car table is applied: the shipped one, the cached one or the remote one.
public sealed partial class CarDynamicData
{
    public const string fileNameCarData = "CarData";

    static readonly TableCache CarCache = new(
        fileNameCarData,
        () => dynamicVersionDynamicCars,
        version => dynamicVersionDynamicCars = version
    );

    public CarData _dynamicCarDataSO { get; private set; } = new();

    static string ShippedTable =>
        Assets.Load<string>(CarsDynamicDataLocalFileResourcesPath)
        ?? throw new InvalidOperationException("No car table is shipped.");

    public float GetCarDataVersion() => _dynamicCarDataSO.cardata is [] ? 0 : _dynamicCarDataSO.version;

    public void LoadValuesOffline() => PopulateValues(offlineValues: true, ShippedTable);

    public async Task LoadValuesOnline()
    {
        var text = CarsDynamicData;
        await Wait.NextFrame;
        PopulateValues(offlineValues: false, text);
        isCarsDynamicDataLoaded = true;
    }

    /// <summary>
    /// Applies a table to a copy of the shipped records, which goes live only if all of it could be read. Without a
    /// text, this is an offline load of the shipped table.
    /// </summary>
    public void PopulateValues(bool offlineValues, string? json_carDynamic_Data_string)
    {
        try
        {
            if (string.IsNullOrEmpty(json_carDynamic_Data_string))
                PopulateOffline(ShippedTable);
            else if (offlineValues)
                PopulateOffline(json_carDynamic_Data_string);
            else
                PopulateOnline(json_carDynamic_Data_string);
            CheckForAddedCarsUnlocked();
        }
        catch (Exception error)
        {
            ReportCarTable(error);
        }
    }

    static void ReportCarTable(Exception error) => DebugLogError("CARDATA-->PopulateValues " + error);

    void PopulateOffline(string text)
    {
        var table = TableJson.Parse(text);
        var cached = CarCache.Version > table.Version() ? CarCache.Read(RecordsUnder, ReportCarTable) : null;
        GoLive(cached ?? RecordsUnder(table));
    }

    void PopulateOnline(string text)
    {
        var table = TableJson.Parse(text);
        var cached = IsNewer() ? null : CarCache.Read(RecordsUnder, ReportCarTable);
        GoLive(cached ?? RecordsUnder(table));

        // Asked again, since a damaged cache has by now taken its version with it.
        if (IsNewer())
            CarCache.Keep(text, GetCarDataVersion());

        bool IsNewer() => table.Version() > CarCache.Version;
    }

    CarData RecordsUnder(JsonObject table)
    {
        var records = localCarDataSO.Copy();
        records.LoadValues(table);
        return records;
    }

    void GoLive(CarData records)
    {
        _dynamicCarDataSO = records;
        DynamicCars = [.. records.cardata];
        UpdateCategoryLists();
    }
}
