namespace Skolvar.Scenes.Levels;

/// <summary>
/// One kind of situation and its builder. What it shows and tests is said here too, so that a level's loading screen
/// and its stars are known before the level is built.
/// </summary>
/// <param name="Name">As level files write it: "stop", "speed-limit", "park".</param>
/// <param name="Build">Puts its signs, markings, volumes and actors at the site.</param>
public sealed record SituationKind(string Name, Action<Site> Build)
{
    /// <summary>The signs that it puts up and that a learner should know beforehand.</summary>
    public Roadsigns[] Signs { get; init; } = [];

    /// <summary>For a kind whose signs depend on what the level file tells it; otherwise it shows its <see cref="Signs"/>.</summary>
    public Func<SituationPlan, Roadsigns[]>? Shown { get; init; }

    /// <summary>How many of the level's rules it tests; a set piece or a goal tests none.</summary>
    public int Rules { get; init; }

    /// <summary>For a kind that tests a rule only as the level file tells it; otherwise it tests its <see cref="Rules"/>.</summary>
    public Func<SituationPlan, int>? Counted { get; init; }

    /// <summary>
    /// For a kind whose limit sign carries a number of its own: the number, from what the level file tells it and the
    /// lane that the route takes at its place.
    /// </summary>
    public Func<SituationPlan, Engine.Roads.Lane, int>? Limit { get; init; }

    /// <summary>The signs that one situation of this kind puts up.</summary>
    public Roadsigns[] SignsOf(SituationPlan plan) => Shown?.Invoke(plan) ?? Signs;

    /// <summary>The rules that one situation of this kind tests.</summary>
    public int RulesOf(SituationPlan plan) => Counted?.Invoke(plan) ?? Rules;
}
