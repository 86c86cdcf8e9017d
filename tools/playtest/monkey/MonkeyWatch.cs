using System.Text.Json;
using System.Text.RegularExpressions;
using Skolvar.Engine.UI;
using Skolvar.Scenes;

namespace Skolvar.Playtest;

/// <summary>
/// What the monkey checks all the time, besides the exceptions that fail any playtest: that no screen holds the player
/// although Esc and clicks were tried, and that no balance goes below nothing.
/// </summary>
sealed class MonkeyWatch(StepLog steps, string dataFolder, string? mustSay)
{
    /// <summary>A screen on which Esc and clicks change nothing for this long cannot be left.</summary>
    const int StuckFrames = 120 * Time.FramesPerSecond;

    const int EscapesToLeave = 8;
    const int ClicksToLeave = 20;

    // Every key whose value is something the player has, and so never less than nothing.
    static readonly string[] Balances =
    [
        Z5RGameConstants.KEY_COINBALANCE,
        Z5RGameConstants.KEY_KEYSBALANCE,
        Z5RGameConstants.KEY_BLUEPRINTBALANCE,
        .. Catalogue.Speeds.SelectMany(car =>
            new[]
            {
                BaseGarage.VideosLeftKey(car.Id),
                BaseGarage.TestDriveVideosLeftKey(car.Id),
                BaseGarage.TestDriveLevelsLeftKey(car.Id),
            }
        ),
    ];

    string screen = "";
    HashSet<string> shown = [];
    int sinceFrame;
    int escapesBefore;
    int clicksBefore;

    public HashSet<string> ScenesSeen { get; } = [];

    /// <summary>Each layer of the screen that was reached, and how often it was reached and left.</summary>
    public Dictionary<string, Sights.Visits> SightsSeen { get; } = [];

    /// <summary>Half the time after which a screen cannot be left has gone by.</summary>
    public bool IsImpatient => Time.Frame - sinceFrame > StuckFrames / 2;

    /// <summary>Whether the text that the game must show has been shown.</summary>
    public bool Said { get; private set; }

    public void Look(MonkeyHands hands)
    {
        ScenesSeen.UnionWith(Stage.LoadedScenes.Select(scene => scene.Name));
        Said |= mustSay is not null && Sight.Shows(GlobalLocalisation.GetText(mustSay) ?? mustSay);
        var controls = Ui.ReachableControls.ToList();
        Count(Sights.Now(controls));
        var now = Screen(controls);
        if (now != screen)
        {
            if (screen.Length > 0)
                steps.Add($"now on {now}");
            (screen, sinceFrame, escapesBefore, clicksBefore) = (now, Time.Frame, hands.Escapes, hands.Clicks);
        }
        else if (
            Time.Frame - sinceFrame > StuckFrames
            && hands.Escapes - escapesBefore >= EscapesToLeave
            && hands.Clicks - clicksBefore >= ClicksToLeave
        )
            throw new PlaytestFailure(
                $"Nothing has changed screens for {StuckFrames / Time.FramesPerSecond} s, although Esc was pressed "
                    + $"{hands.Escapes - escapesBefore} times and {hands.Clicks - clicksBefore} clicks were made.\n"
                    + Sight.Describe()
            );
        if (Balances.FirstOrDefault(key => Stored.GetInt(key) < 0) is { } below)
            throw new PlaytestFailure($"{below} is {Stored.GetInt(below)}.");
    }

    /// <summary>Once the game has saved at exit: any count of things had, watched or left, below nothing.</summary>
    public void LookAtTheEnd()
    {
        var file = Path.Combine(dataFolder, "settings.json");
        if (!File.Exists(file))
            return;
        using var settings = JsonDocument.Parse(File.ReadAllBytes(file));
        foreach (var value in settings.RootElement.EnumerateObject())
            if (IsCount(value.Name) && value.Value.TryGetProperty("int", out var number) && number.GetInt32() < 0)
                throw new PlaytestFailure($"{value.Name} is {number.GetInt32()} in the saved settings.");
    }

    // "blueprintbalance", "unlockNoAdsByVideoAdsCount", "Ford_Mustang_NoAdsWatched"; not "RoadSignsCoinsPenalty".
    static bool IsCount(string key)
    {
        var words = Regex.Split(key, "_|(?<=[a-z])(?=[A-Z])").Select(word => word.ToLowerInvariant()).ToHashSet();
        return key.Contains("balance", StringComparison.OrdinalIgnoreCase)
            || words.Overlaps(["ads", "video", "videos"]) && words.Overlaps(["count", "watched"]);
    }

    void Count(HashSet<string> now)
    {
        foreach (var reached in now.Except(shown))
        {
            var visits = SightsSeen.GetValueOrDefault(reached) ?? new(0, 0);
            SightsSeen[reached] = visits with { Reached = visits.Reached + 1 };
        }
        foreach (var left in shown.Except(now))
            SightsSeen[left] = SightsSeen[left] with { Left = SightsSeen[left].Left + 1 };
        shown = now;
    }

    // What is on the screen, as a player tells screens apart: the scenes, and the controls that can be reached.
    static string Screen(IEnumerable<Control> controls) =>
        string.Join(", ", Stage.LoadedScenes)
        + ": "
        + string.Join(", ", controls.Select(control => control.Node.Name).Distinct().Order());
}
