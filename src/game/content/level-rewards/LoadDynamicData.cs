/*
 * Fills the stored reward arrays from JSON tables, either shipped with the game or fetched from
 * the content host. Both loaders put the lessons' and Challenges' texts in two fields and call
 * populateValues, which hands them to a LevelRewardTable per chapter and adds the shipped night
 * table. The first update loads the shipped tables unless isLevelDynamicDataLoaded is already set.
 */
using System.Text.Json;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>Once a launch, copies each chapter's table of level rewards into the arrays that a win is paid from.</summary>
public sealed class LoadDynamicData : Component
{
    public const string NightTablePath = "Android/Night_Level_Data_Android_3_5";

    public static LoadDynamicData? dynamicData;

    /// <summary>
    /// The prefix begins the stored names, as in city_driving_star_1. The second argument is the
    /// key of the stored version, so renaming that member would lose track of the version already
    /// stored.
    /// </summary>
    static readonly LevelRewardTable Lessons = new(
        "city_driving_",
        nameof(dynamicVersionCityDriving),
        noOfLevelsInSkolvar
    );
    static readonly LevelRewardTable Challenges = new(
        "mission_",
        nameof(dynamicVersionMission),
        noOfLevelsInChallenges
    );
    static readonly LevelRewardTable Night = new("night_", "dynamicVersionNight", noOfLevelsInNighDriving);

    string? json_City_Driving_string;
    string? json_Mission_string;

    public void LoadValuesOffline()
    {
        json_City_Driving_string = Assets.Load<string>(SkolvarLevelDataLocalFileResourcesPath);
        json_Mission_string = Assets.Load<string>(MissionLevelDataLocalFileResourcesPath);
        populateValues();
    }

    /// <summary>Takes the lessons' and the Challenges' tables from the content host instead, where it has them.</summary>
    public IEnumerable<Wait> LoadValuesOnline()
    {
        // The addresses below are read only after this wait, once the remote configuration is
        // ready.
        yield return Wait.Until(() => isRemoteConfigDataReady);
        var (lessons, challenges) = (
            new WebRequest(CityDrivingDynamicLevelDataURL),
            new WebRequest(MissionDynamicLevelDataURL)
        );
        yield return lessons.Send();
        // Each table falls back by itself: one may come from the host while the other is the
        // shipped one.
        json_City_Driving_string = TextOr(lessons, SkolvarLevelDataLocalFileResourcesPath);
        yield return challenges.Send();
        json_Mission_string = TextOr(challenges, MissionLevelDataLocalFileResourcesPath);
        populateValues();
        isLevelDynamicDataLoaded = true;
    }

    protected override void Created() => this.BecomeInstance(ref dynamicData);

    protected override void FirstUpdate()
    {
        if (!isLevelDynamicDataLoaded)
            LoadValuesOffline();
        isLevelDynamicDataLoaded = true;
    }

    void populateValues()
    {
        // Both texts are needed; if either is missing, nothing is applied, not even the night
        // table.
        if (string.IsNullOrEmpty(json_City_Driving_string) || string.IsNullOrEmpty(json_Mission_string))
            return;
        try
        {
            // Apply skips a table older than the stored one, so with 3.5 stored, 3.4 is ignored
            // and 3.5 is written again. A malformed table throws before storing anything and ends
            // the sequence, but the tables applied before it stay.
            Lessons.Apply(json_City_Driving_string);
            Challenges.Apply(json_Mission_string);
            Night.Apply(Assets.Load<string>(NightTablePath) ?? "");
        }
        catch (JsonException error)
        {
            DebugLogError("Level data not loaded properly : " + error.Message);
        }
    }

    static string? TextOr(WebRequest request, string shippedPath)
    {
        if (request.Outcome == WebOutcome.Success)
            return request.Text;
        DebugLogError("ERROR: " + request.Error);
        return Assets.Load<string>(shippedPath);
    }
}
