namespace Skolvar;

/// <summary>The addresses that the game knows by a key.</summary>
public sealed class GameURLList(params GameURL[] gameURLs)
{
    public const string ResourcePath = "GameData/GameURLList";

    /// <summary>"" when the list has no such key.</summary>
    public string GetURL(GameURL.Key key) => Array.Find(gameURLs, url => url.IsCurrent(key))?.Value ?? "";
}

public sealed class GameURL : GameData<string>
{
    public enum Key
    {
        None,
        SkolvorData,
        ChallangesData,
        Max,
    }

    public Key key;

    public bool IsCurrent(Key other) => key == other;

    public void Update(GameURL other) => (key, ios, android) = (other.key, other.ios, other.android);
}

/// <summary>A value for each kind of device.</summary>
public class GameData<T>
{
    public T? ios;
    public T? android;

    public T? Value => android;
}
