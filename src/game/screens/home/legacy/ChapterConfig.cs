namespace Skolvar;

/// <summary>
/// An older record of one chapter, named by its levels' scene prefix: its cities and traffic by level, and the
/// introductions of its levels.
/// </summary>
public sealed class ChapterConfig
{
    public sealed class CharIntroSettings
    {
        public string IntroText = "";
        public int AnimNo;
    }

    public string name = "";

    /// <summary>The city of the level looked up last.</summary>
    public int cityIndex;

    public Engine.UI.Sprite? ChapterPopupImage;
    public int UnlockXP;
    public int UnlockCoins;
    public string DefaultVehicleModel = "";
    public VehicleCategory _vehicleCategory;
    public CharIntroSettings[] IntroSettings = [.. Enumerable.Range(0, 20).Select(_ => new CharIntroSettings())];
    public string FirstDamageText = "";
    public string LastDamageText = "";
    public List<string> _environmentScenes = [];
    public List<string> _City1Scenes = [];
    public List<string> _City2Scenes = [];
    public List<string> _TrafficLevels = [];

    /// <summary>The town of a level; the second city wins when both list it.</summary>
    public string GetCityScene(int levelNo)
    {
        if (_City1Scenes.Any(IsLevel(levelNo)))
            cityIndex = 0;
        if (_City2Scenes.Any(IsLevel(levelNo)))
            cityIndex = 1;
        return _environmentScenes.ElementAtOrDefault(cityIndex) ?? "";
    }

    public bool hasTraffic(int levelNo) => _TrafficLevels.Any(IsLevel(levelNo));

    public string GetIntroTexts(int levelNo) => IntroOf(levelNo)?.IntroText ?? "";

    public int GetIntroAnimNo(int levelNo) => IntroOf(levelNo)?.AnimNo ?? 0;

    /// <summary>A bus chapter takes only buses; any other takes any car.</summary>
    public bool isVehicleCategory(VehicleCategory vCategory) =>
        vCategory == VehicleCategory.BUS || _vehicleCategory != VehicleCategory.BUS;

    CharIntroSettings? IntroOf(int levelNo) => levelNo >= 1 ? IntroSettings.ElementAtOrDefault(levelNo - 1) : null;

    // Scene names were written with either case of "level".
    Func<string, bool> IsLevel(int levelNo) =>
        scene => scene == $"{name}_Level_{levelNo}" || scene == $"{name}_level_{levelNo}";
}
