/*
 * Plays journey scripts by running the program through OtherProcess and checking how it ends.
 * Journeys lists the scripts and deals them out, and each of the four hand classes passes its
 * share back to Journeys.Play, which hands every script on to JourneyTests.Play. The test of bad
 * scripts calls OtherProcess.Run itself, because there a failed run is what it wants.
 */
using Skolvar.Playtest;

namespace Skolvar.Tests;

/// <summary>
/// Plays each script of <c>tests/journeys</c>. In a folder of them, each is a relaunch after the one before. A class
/// runs its cases one after another, so the journeys are dealt among four classes that run side by side.
/// </summary>
static class Journeys
{
    /// <summary>
    /// Must equal the number of hand classes below. With 5, every fifth journey would go unplayed;
    /// with 3, the fourth class would get no cases.
    /// </summary>
    public const int Hands = 4;

    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "journeys");

    /// <summary>
    /// Entries 0, 4, 8 go to hand 0, entries 1, 5, 9 to hand 1, and so on. The ordinal sort gives
    /// each call the same order, without which a journey could be dealt twice or not at all.
    /// </summary>
    public static TheoryData<string> Dealt(int hand) =>
        [
            .. Directory
                .GetFileSystemEntries(Folder)
                .Select(path => Path.GetFileName(path))
                .Order(StringComparer.Ordinal)
                .Where((_, index) => index % Hands == hand),
        ];

    public static void Play(string name)
    {
        var path = Path.Combine(Folder, name);
        // One data folder serves the whole journey, so a later script finds what an earlier one
        // saved.
        using var data = new TemporaryFolder();
        // Sorted paths decide which launch comes first, so the file names in a folder must sort in
        // playing order. A lone script becomes a list of one.
        foreach (var script in Directory.Exists(path) ? Directory.GetFiles(path).Order().ToArray() : [path])
            JourneyTests.Play("script", script, "--data", data.Path);
    }

    public static string PathOf(string name) => Path.Combine(Folder, name);
}

public sealed class JourneysFirstHand
{
    [Theory, MemberData(nameof(Journeys.Dealt), 0, MemberType = typeof(Journeys))]
    public void Journey(string name) => Journeys.Play(name);
}

public sealed class JourneysSecondHand
{
    [Theory, MemberData(nameof(Journeys.Dealt), 1, MemberType = typeof(Journeys))]
    public void Journey(string name) => Journeys.Play(name);
}

public sealed class JourneysThirdHand
{
    [Theory, MemberData(nameof(Journeys.Dealt), 2, MemberType = typeof(Journeys))]
    public void Journey(string name) => Journeys.Play(name);
}

/// <summary>
/// Hands count from 0, so the fourth takes remainder 3.
/// </summary>
public sealed class JourneysFourthHand
{
    [Theory, MemberData(nameof(Journeys.Dealt), 3, MemberType = typeof(Journeys))]
    public void Journey(string name) => Journeys.Play(name);
}

public sealed class JourneyTests
{
    [Fact]
    public void AScriptAndASeedGiveTheSamePoseWithAndWithoutAWindow()
    {
        string[] command = ["script", Journeys.PathOf("proving-ground.txt"), "--seed", "7", "--size", "480x270"];

        var pose = Play(command);

        // Keeps the comparisons below from passing on two empty outputs.
        Assert.StartsWith("Car at <", pose);
        Assert.Equal(pose, Play(command));
        Assert.Equal(pose, Play([.. command, "--window"]));
    }

    [Theory]
    [InlineData("launch\n\n# a comment\njump 3", "line 4: \"jump 3\" is not a step.")]
    [InlineData("launch\nhold W soon", "line 2: \"soon\" is not a number.")]
    [InlineData("launch\nkey 77", "line 2: There is no key \"77\".")]
    [InlineData("launch\nclick \"NEXT", "line 2: A quote is not closed.")]
    [InlineData("wait 1", "line 1: \"wait\" cannot come before the launch.")]
    [InlineData("launch Nowhere", "line 1: There is no scene named \"Nowhere\".")]
    [InlineData("set answer 42\nexpect answer 41", "line 2: answer is 42, not 41.")]
    public void ABadOrUnmetLineIsNamedAndFailsTheRun(string text, string complaint)
    {
        using var folder = new TemporaryFolder();
        var script = Path.Combine(folder.Path, "bad.txt");
        File.WriteAllText(script, text);

        var outcome = OtherProcess.Run("script", script);

        Assert.False(outcome.Succeeded);
        Assert.Contains($"bad.txt, {complaint}", outcome.Errors);
    }

    /// <summary>
    /// Returns what the run printed, for callers that compare it. A failed run fails the test with
    /// the run's errors as the message.
    /// </summary>
    internal static string Play(params string[] arguments)
    {
        var outcome = OtherProcess.Run(arguments);
        Assert.True(outcome.Succeeded, outcome.Errors);
        return outcome.Output;
    }
}
