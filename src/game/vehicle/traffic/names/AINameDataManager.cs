using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The names of the other drivers, by country. Every country has as many as the first.</summary>
public sealed record AINameDataManager(AINameDataManagerHelperData[] aiNameDataManagerHelperData)
{
    public const string ResourcePath = "AINameData";
}

public sealed record AINameDataManagerHelperData(string countryName, Sprite flagImage, string[] aiNames);
