/*
 * Keeps one list of price rows for each kind, filled from JSON and searched by tier. Sections ties
 * each kind to its JSON key for both reading and exporting, and RowsOf ties it to its list. A
 * table built from JSON answers price lookups at once; one filled through LoadValues also needs
 * SetFlag or LoadedCopy, since until then GetPricingDataFromType returns a row that costs nothing.
 */
using System.Text.Json.Nodes;

namespace Skolvar;

/// <summary>The price table: for each kind of customisation, what each tier costs. Cars name only tiers.</summary>
public sealed partial class CustomisationPricingData
{
    /// <summary>
    /// A kind added here needs a case in RowsOf too, or its rows are read into a list that nobody
    /// keeps.
    /// </summary>
    static readonly (CustomiseOptions Kind, string Key)[] Sections =
    [
        (CustomiseOptions.COLORS, "ColorPrc"),
        (CustomiseOptions.DECALS, "DecalPrc"),
        (CustomiseOptions.NEONS, "NeonPrc"),
        (CustomiseOptions.RIMS, "RimPrc"),
        (CustomiseOptions.SPOILERS, "SlrPrc"),
        (CustomiseOptions.POLICE_DECAL, "PolPrc"),
    ];

    public float version = 1;
    public readonly List<PricingData> colorPricingData = [];
    public readonly List<PricingData> decalPricingData = [];
    public readonly List<PricingData> neonPricingData = [];
    public readonly List<PricingData> spoilerPricingData = [];
    public readonly List<PricingData> rimPricingData = [];
    public readonly List<PricingData> policeDecalPricingData = [];
    public string txtPD_android = "";
    public JsonObject? _priceDynamic_Data;
    bool isDataSet;

    public CustomisationPricingData(JsonObject? json = null)
    {
        if (json is null)
            return;
        version = json.Version() ?? version;
        ReadRows(json);
        SetFlag();
    }

    public string txtCD => txtPD_android;

    public bool IsDataSet() => isDataSet;

    public void SetFlag() => isDataSet = true;

    /// <summary>A twin that answers lookups. The rows are shared, since a live table is replaced and never edited.</summary>
    public CustomisationPricingData LoadedCopy()
    {
        // The clone holds the same list objects, so ReadRows on either twin changes the rows of
        // both; the flag is separate.
        var copy = (CustomisationPricingData)MemberwiseClone();
        copy.SetFlag();
        return copy;
    }

    /// <summary>The first row of a tier, or a row that costs nothing.</summary>
    public PricingData GetPricingDataFromType(PricingType tier, CustomiseOptions kind) =>
        (isDataSet ? RowsOf(kind).Find(row => row.Label == tier) : null) ?? new();

    /// <summary>
    /// FindIndex gives -1 for a missing tier, which becomes 0, so 0 means either the first row or
    /// no match.
    /// </summary>
    public int GetPricingDataIndexFromType(PricingType tier, CustomiseOptions kind) =>
        Math.Max(0, RowsOf(kind).FindIndex(row => row.Label == tier));

    /// <summary>
    /// With four rows, index 9 is clamped to 3 and gives the last row's tier; an empty list gives
    /// NONE.
    /// </summary>
    public PricingType GetPricingDataTypeFromIndex(int index, CustomiseOptions kind) =>
        RowsOf(kind) is { Count: > 0 } rows ? rows[Math.Clamp(index, 0, rows.Count - 1)].Label : PricingType.NONE;

    /// <summary>Fills the rows from the table's own text.</summary>
    public void LoadValues() => ReadRows(TableJson.Parse(txtCD));

    /// <summary>Exports the rows into <see cref="_priceDynamic_Data"/>.</summary>
    public void UpdateValues() =>
        _priceDynamic_Data = TableJson.Export(
            txtCD,
            version,
            Sections.Select(section => (section.Key, RowsOf(section.Kind).ToJson(row => row.Serialize())))
        );

    void ReadRows(JsonObject json)
    {
        _priceDynamic_Data = json;
        foreach (var (kind, key) in Sections)
        {
            // A section missing from the JSON leaves its rows as they were, while one that is
            // present replaces them, even with an empty array.
            if (json[key]?.AsArray() is not { } rows)
                continue;
            RowsOf(kind).Clear();
            RowsOf(kind).AddRange(rows.Read(row => new PricingData(row)));
        }
    }

    /// <summary>
    /// A kind without a list gets a new empty one, so lookups for it fall through to their
    /// defaults.
    /// </summary>
    List<PricingData> RowsOf(CustomiseOptions kind) =>
        kind switch
        {
            CustomiseOptions.COLORS => colorPricingData,
            CustomiseOptions.DECALS => decalPricingData,
            CustomiseOptions.RIMS => rimPricingData,
            CustomiseOptions.SPOILERS => spoilerPricingData,
            CustomiseOptions.NEONS => neonPricingData,
            CustomiseOptions.POLICE_DECAL => policeDecalPricingData,
            _ => [],
        };
}
