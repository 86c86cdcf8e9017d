using static Skolvar.CustomiseOptions;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

// Which options this car owns, and how many videos each of those sold for videos still wants.
public sealed partial class CarCustomisation
{
    /// <summary>Colours answer for the finish on screen, or for the one that an end screen offers.</summary>
    public bool isOptionUnlocked(int number, CustomiseOptions option) =>
        option == COLORS
            ? isColorOptionUnlocked(number, isForUpsell ? currentFinishForUpsell : selectedFinish)
            : Z5RGameConstants.IsCustomisationUnlockedForCar(CarName, option, number, Finish.GLOSSY);

    /// <summary>Glossy colour 0 is the factory paint, which every car has.</summary>
    public bool isColorOptionUnlocked(int number, Finish finishType) =>
        Z5RGameConstants.IsCustomisationUnlockedForCar(CarName, COLORS, number, finishType);

    /// <summary>Whether the car has that option at all.</summary>
    public bool isOptionAvalible(int number, CustomiseOptions option) =>
        number >= 0 && number < GetCustomOptionPricings(option, Finish.GLOSSY).Length;

    public string GetShortStringFromTheCustomOption(CustomiseOptions option) =>
        option switch
        {
            COLORS => "co_"
                + selectedFinish switch
                {
                    Finish.METALLIC => "mtl",
                    Finish.CHROME => "chr",
                    Finish.MATTE => "mtt",
                    _ => "gls",
                },
            DECALS => "de",
            RIMS => "ri",
            SPOILERS => "sp",
            NEONS => "ne",
            _ => "z",
        };

    /// <summary>The videos still to watch; <paramref name="defaultValue"/>, the price, until the first is counted.</summary>
    public int GetVideoCountRequired(CustomiseOptions customiseOptions, int optionNumber, int defaultValue) =>
        Stored.GetInt(VideoCountKey(customiseOptions, optionNumber), defaultValue);

    public void SetVideoCountRequired(CustomiseOptions customiseOptions, int optionNumber, int value)
    {
        var key = VideoCountKey(customiseOptions, optionNumber);
        Z5RGameConstants.DebugLog(key + ": " + value);
        Stored.SaveInt(key, value);
        VideoCountUpdated?.Invoke();
    }

    /// <summary>Where the ways in which a slot's videos were paid are counted; empty for a kind that has none.</summary>
    public static string GetVideoCountKey(CustomiseOptions option, string carName, int number) =>
        option switch
        {
            COLORS => $"{carName}_Color_{number}_AdFill",
            DECALS => $"{carName}_Decal_{number}_AdFill",
            RIMS => $"{carName}_Rim_{number}_AdFill",
            SPOILERS => $"{carName}_Spoiler_{number}_AdFill",
            NEONS => $"{carName}_Neon_{number}_AdFill",
            _ => "",
        };

    /// <summary>The video placement of a kind, in the garage, a police bust or an end screen.</summary>
    public static string GetAdplacement(CustomiseOptions option) =>
        sourceForEvents switch
        {
            "catalogue" => AdPlacementForCatalog(option),
            "copbusting" => AdPlacementForInGame(option),
            "levelend" => AdPlacementForLevelEnd(option),
            _ => "",
        };

    public static string AdPlacementForCatalog(CustomiseOptions option) =>
        option == POLICE_DECAL ? "police_decal_video_catalog" : GaragePlacement(option);

    public static string AdPlacementForInGame(CustomiseOptions option) =>
        option == POLICE_DECAL ? "rv_police_decal_ingame" : GaragePlacement(option);

    public static string AdPlacementForLevelEnd(CustomiseOptions option) =>
        option switch
        {
            COLORS => "rv_color_levelend",
            DECALS => "rv_decals_levelend",
            RIMS => "rv_rims_levelend",
            SPOILERS => "rv_spoiler_levelend",
            NEONS => "rv_neonlight_levelend",
            POLICE_DECAL => "rv_police_decal_levelend",
            _ => "",
        };

    static string GaragePlacement(CustomiseOptions option) =>
        option switch
        {
            COLORS => "color_video",
            DECALS => "decals_video",
            RIMS => "rims_video",
            SPOILERS => "spoiler_video",
            NEONS => "neonlight_video",
            _ => "",
        };

    string VideoCountKey(CustomiseOptions option, int number) =>
        $"{CarName}_{GetShortStringFromTheCustomOption(option)}{number}AC";
}
