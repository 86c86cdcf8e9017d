namespace Skolvar.Scenes.Screens;

/// <summary>What a label says. A bare string is a localisation key.</summary>
public readonly record struct Caption(string Text, bool IsKey)
{
    /// <summary>For a label that its screen's component fills.</summary>
    public static Caption Blank => Plain("");

    /// <summary>For what is the same in every language, such as a number.</summary>
    public static Caption Plain(string text) => new(text, IsKey: false);

    public static implicit operator Caption(string key) => new(key, IsKey: true);
}
