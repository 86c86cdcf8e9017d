using static Skolvar.Z5RGameConstants;

namespace Skolvar.Playtest;

/// <summary>
/// Names each broken rule that a drive is counted, by the key of what the instructor's penalty panel says of it in
/// the frame that counts it; the unfastened belt says nothing there, and is named <see cref="Belt"/>. A rule that
/// marks the drive without counting it, such as a test's stop that ends the test there and then, is named
/// <see cref="Uncounted"/>. A bend taken too fast for the lorry in it counts no rule but loses the level, and is named
/// <see cref="Rollover"/>.
/// </summary>
sealed class Offences
{
    public const string Belt = "belt";

    /// <summary>A rule counted while the police bust silences the instructor.</summary>
    public const string Unheard = "unheard";

    public const string Uncounted = "uncounted";

    public const string Rollover = "rollover";

    static Dictionary<string, string>? keysOfTexts;

    readonly List<string> names = [];

    // Made with the level that it watches.
    readonly TruckRollOver_Trigger[] bends = [.. Stage.FindAll<TruckRollOver_Trigger>(includeInactive: true)];
    int counted;
    int marked;
    bool wasBeltSettled;
    bool wasSilenced;

    /// <summary>In the order they were counted.</summary>
    public IReadOnlyList<string> Names => names;

    /// <summary>Call it before each frame.</summary>
    public void Before()
    {
        var hud = UIManager.ui.IfExists();
        (wasBeltSettled, wasSilenced) = (hud?.seatBeltRewarded ?? false, isCopBustingStarted);
    }

    /// <summary>Call it after each frame.</summary>
    public void After()
    {
        // A loss clears the count before the level is over.
        var now = noOfRulesNotFollowed;
        var more = now - counted;
        counted = now;
        var marks = GameConstants.signaldemage - marked;
        marked = GameConstants.signaldemage;
        for (var i = Math.Max(0, more); i < marks; i++)
            names.Add(Uncounted);
        if (!names.Contains(Rollover) && bends.Any(bend => bend.IsRolling))
            names.Add(Rollover);
        if (more <= 0 || UIManager.ui.IfExists() is not { } hud)
            return;
        if (!wasBeltSettled && hud.seatBeltRewarded && !hud.seatBeltOn)
        {
            names.Add(Belt);
            more--;
        }
        for (var i = 0; i < more; i++)
            names.Add(wasSilenced ? Unheard : KeyOf(hud.rewardText.Text));
    }

    /// <summary>The key of a text that the panel shows in capitals, or the text itself where it is none.</summary>
    static string KeyOf(string shown)
    {
        keysOfTexts ??= (GlobalLocalisation.LocalisationData?.Keys ?? [])
            .Select(key => (Key: key, Text: GlobalLocalisation.GetText(key)?.ToUpperInvariant()))
            .Where(each => each.Text is not null)
            .DistinctBy(each => each.Text)
            .ToDictionary(each => each.Text!, each => each.Key);
        return keysOfTexts.GetValueOrDefault(shown, shown);
    }
}
