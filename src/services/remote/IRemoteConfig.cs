namespace Skolvar.Services;

public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <summary>Values that can be changed without a new build. They are fetched, then activated, then read.</summary>
public interface IRemoteConfig
{
    /// <summary>Asks for the values, unless they were fetched less than <paramref name="cacheTime"/> ago.</summary>
    Task<FetchStatus> Fetch(TimeSpan cacheTime);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    Task Activate();

    /// <summary>The empty text for a key that is not there.</summary>
    string GetText(string key);

    /// <exception cref="FormatException">The key is not there, or holds no whole number.</exception>
    long GetInteger(string key);

    /// <exception cref="FormatException">The key is not there, or holds no number.</exception>
    double GetNumber(string key);
}
