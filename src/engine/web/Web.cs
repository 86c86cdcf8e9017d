namespace Skolvar.Engine;

/// <summary>Answers the requests to one host inside the game, without a socket.</summary>
public delegate LocalReply LocalHost(HttpMethod method, Uri address, IReadOnlyDictionary<string, string> form);

/// <param name="Status">The HTTP status.</param>
/// <param name="Body">What a GET receives.</param>
/// <param name="Seconds">How long it takes to arrive, in real time.</param>
public sealed record LocalReply(int Status, byte[] Body, float Seconds = 0);

/// <summary>Where a world's <see cref="WebRequest"/>s go.</summary>
public sealed class Web : IDisposable
{
    public static Web Current => World.System<Web>();

    /// <summary>While set, every request fails as it would with no network.</summary>
    public bool IsOffline { get; set; }

    /// <summary>By host name. All other addresses are asked over the network.</summary>
    public Dictionary<string, LocalHost> LocalHosts { get; } = new(StringComparer.OrdinalIgnoreCase);

    internal HttpClient Client { get; } = new() { Timeout = Timeout.InfiniteTimeSpan };

    public void Dispose() => Client.Dispose();
}
