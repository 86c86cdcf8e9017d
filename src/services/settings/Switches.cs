/*
 * Holds how each local service behaves, and turns pairs of words into moves of those switches.
 * Parse looks up the service and then the position in a static table, and returns an action that
 * the caller applies to a Switches. Parsing alone moves nothing, so it can also serve to check a
 * pair. The network position lives in the shared Web object, the others in this object's own
 * properties.
 */
using System.Text.Json;

namespace Skolvar.Services;

public enum NetworkSwitch
{
    Online,
    Offline,
}

/// <summary>
/// Ok must stay first: a property that was never set holds the zero member, so another order would
/// change how the services start.
/// </summary>
public enum ServiceSwitch
{
    Ok,
    Fail,
}

/// <summary>
/// Renaming a member also changes the word that Parse accepts for it.
/// </summary>
public enum AdsSwitch
{
    Ok,
    NoFill,
    LoadFail,
    ShowFail,
}

public enum ContentSwitch
{
    Ok,
    Slow,
    Fail,
}

/// <summary>How each local service is to behave. A switch may be moved at any time.</summary>
public sealed class Switches
{
    /// <summary>
    /// A service can be reached by name only through an entry here. Lookup is case-sensitive, so
    /// "Network" is refused where "network" is found.
    /// </summary>
    static readonly Dictionary<string, Dictionary<string, Action<Switches>>> ByName = new()
    {
        ["network"] = Positions<NetworkSwitch>((switches, to) => switches.Network = to),
        ["core"] = Positions<ServiceSwitch>((switches, to) => switches.Core = to),
        ["remote"] = Positions<ServiceSwitch>((switches, to) => switches.Remote = to),
        ["analytics"] = Positions<ServiceSwitch>((switches, to) => switches.Analytics = to),
        ["attribution"] = Positions<ServiceSwitch>((switches, to) => switches.Attribution = to),
        ["crashes"] = Positions<ServiceSwitch>((switches, to) => switches.Crashes = to),
        ["content"] = Positions<ContentSwitch>((switches, to) => switches.Content = to),
        ["clock"] = Positions<ServiceSwitch>((switches, to) => switches.Clock = to),
        ["feedback"] = Positions<ServiceSwitch>((switches, to) => switches.Feedback = to),
        ["games"] = Positions<ServiceSwitch>((switches, to) => switches.Games = to),
        ["ads"] = Positions<AdsSwitch>((switches, to) => switches.Ads = to),
        ["purchases"] = Positions<ServiceSwitch>((switches, to) => switches.Purchases = to),
    };

    /// <summary>
    /// Read once, at construction. Instances holding the same Web share one network position.
    /// </summary>
    readonly Web web = Web.Current;

    /// <summary>Offline, every web request fails too, wherever it is bound.</summary>
    public NetworkSwitch Network
    {
        get => web.IsOffline ? NetworkSwitch.Offline : NetworkSwitch.Online;
        set => web.IsOffline = value == NetworkSwitch.Offline;
    }

    public ServiceSwitch Core { get; set; }
    public ServiceSwitch Remote { get; set; }
    public ServiceSwitch Analytics { get; set; }
    public ServiceSwitch Attribution { get; set; }
    public ServiceSwitch Crashes { get; set; }
    public ContentSwitch Content { get; set; }
    public ServiceSwitch Clock { get; set; }
    public ServiceSwitch Feedback { get; set; }
    public ServiceSwitch Games { get; set; }
    public AdsSwitch Ads { get; set; }

    /// <summary>Fail makes every confirmed payment fail.</summary>
    public ServiceSwitch Purchases { get; set; }

    /// <summary>Turns two words, such as "network" and "offline", into the move that they name.</summary>
    /// <exception cref="FormatException">
    /// There is no such service or position; the message lists those there are.
    /// </exception>
    public static Action<Switches> Parse(string service, string? position)
    {
        if (!ByName.TryGetValue(service, out var positions))
            throw new FormatException($"There is no service \"{service}\". Choose from: {List(ByName.Keys)}.");
        // A null key would make the lookup throw ArgumentNullException, so a null position is
        // replaced first and ends in the FormatException that lists the choices.
        return positions.GetValueOrDefault(position ?? "")
            ?? throw new FormatException(
                $"The service \"{service}\" has no switch \"{position}\". Choose from: {List(positions.Keys)}."
            );
    }

    /// <summary>
    /// Builds one action for each member of the enum, keyed by its name in kebab case. For
    /// AdsSwitch, LoadFail gives the key "load-fail", and its action calls move with LoadFail,
    /// which sets Ads.
    /// </summary>
    static Dictionary<string, Action<Switches>> Positions<T>(Action<Switches, T> move)
        where T : struct, Enum =>
        Enum.GetValues<T>()
            .ToDictionary(
                position => JsonNamingPolicy.KebabCaseLower.ConvertName(position.ToString()),
                Action<Switches> (position) => switches => move(switches, position)
            );

    static string List(IEnumerable<string> names) => string.Join(", ", names);
}
