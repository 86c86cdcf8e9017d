/*
 * Serves the remote document's values in two steps: Fetch copies them into one dictionary, and
 * Activate makes that dictionary the one the getters read. A change to the document is therefore
 * seen only after a fetch that is not answered from the cache, followed by an activation.
 */
using System.Globalization;

namespace Skolvar.Services;

sealed class LocalRemoteConfig(RemoteDocument document, Switches switches) : IRemoteConfig
{
    Dictionary<string, string> fetched = [];
    Dictionary<string, string> active = [];
    /// <summary>
    /// Makes the first fetch infinitely old, so no cache time can skip it.
    /// </summary>
    float fetchedAt = float.NegativeInfinity;

    public async Task<FetchStatus> Fetch(TimeSpan cacheTime)
    {
        await Wait.NextFrame;
        // With a cache time of 60 seconds, values 59 seconds old count as a success even offline,
        // while values exactly 60 seconds old are fetched again.
        if (Time.RealNow - fetchedAt < cacheTime.TotalSeconds)
            return FetchStatus.Success;
        if (switches.Network == NetworkSwitch.Offline || switches.Remote == ServiceSwitch.Fail)
            return FetchStatus.Failure;
        (fetched, fetchedAt) = (new(document.Values), Time.RealNow);
        return FetchStatus.Success;
    }

    public async Task Activate()
    {
        await Wait.NextFrame;
        // Fetch replaces its dictionary instead of refilling it, so a later fetch cannot alter the
        // active values.
        active = fetched;
    }

    public string GetText(string key) => active.GetValueOrDefault(key, "");

    public long GetInteger(string key) =>
        long.TryParse(GetText(key), CultureInfo.InvariantCulture, out var value) ? value : throw NoNumber(key);

    /// <summary>
    /// TryParse accepts NaN and turns 1e999 into infinity, so the finite check is what refuses
    /// them.
    /// </summary>
    public double GetNumber(string key) =>
        double.TryParse(GetText(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && double.IsFinite(value)
            ? value
            : throw NoNumber(key);

    FormatException NoNumber(string key) => new($"\"{GetText(key)}\" is not the kind of number that {key} needs.");
}
