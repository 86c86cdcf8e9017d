using System.Text.Json;
using Skolvar.Services;

namespace Skolvar.Tests;

/// <summary>Reads back what the local services have written in the current world's data folder.</summary>
public static class Recorded
{
    /// <summary>The analytics events in order, each as <c>name text="a" number=1</c>.</summary>
    public static List<string> Events => [.. With("event", "analytics").Select(Describe)];

    /// <summary>The user properties in the order they were set, each as <c>name=value</c>.</summary>
    public static List<string> UserProperties =>
        [
            .. With("property", "analytics")
                .Select(line => $"{line.GetProperty("property")}={line.GetProperty("value")}"),
        ];

    /// <summary>Fails unless exactly these events have reached the attribution service, in this order.</summary>
    public static void AssertAttributed(params string[] names) =>
        Assert.Equal(
            names.Select(AdjustEventHandler.GetEventToken),
            With("event", "attribution").Select(line => line.GetProperty("event").GetProperty("token").GetString())
        );

    /// <summary>Makes the analytics service ready, as the boot scene does.</summary>
    public static void StartAnalytics(this TestWorld sim)
    {
        new Node("Analytics").Spawn().Add<Z5RFirebaseInitialize>();
        sim.Until(() => Z5RFirebaseInitialize.IsFirebaseInited);
    }

    public static void StartAttribution(this TestWorld sim)
    {
        new Node("Attribution").Spawn().Add(new AdjustEventHandler { appToken = Backend.AppKeys.Attribution });
        sim.Frames();
    }

    /// <summary>The exceptions handed to crash reporting.</summary>
    public static List<string> Crashes =>
        [.. With("exception", "crashes").Select(line => line.GetProperty("exception").GetString()!)];

    static IEnumerable<JsonElement> With(string member, string file) =>
        new RecordFile(file).Path is var path && File.Exists(path)
            ? File.ReadLines(path).Select(Json.Read<JsonElement>).Where(line => line.TryGetProperty(member, out _))
            : [];

    static string Describe(JsonElement line) =>
        line.GetProperty("event")
        + string.Concat(
            line.GetProperty("parameters").EnumerateArray().Select(pair => $" {pair[0]}={pair[1].GetRawText()}")
        );
}
