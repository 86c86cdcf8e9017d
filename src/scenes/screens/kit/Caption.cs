namespace Skolvar.Scenes.Screens;

/// <summary>What a label says. A bare string is a localisation key.</summary>
public readonly record struct Caption(string Text, bool IsKey, object?[]? Arguments = null)
{
    /// <summary>A key whose text takes the arguments into its places, such as the number of a level.</summary>
    public static Caption Format(string key, params object?[] arguments) => new(key, IsKey: true, arguments);

    /// <summary>For a label that its screen's component fills.</summary>
    public static Caption Blank => Plain("");

    /// <summary>For what is the same in every language, such as a number.</summary>
    public static Caption Plain(string text) => new(text, IsKey: false);

    public static implicit operator Caption(string key) => new(key, IsKey: true);
}
