namespace Skolvar;

public enum AssetType
{
    BUNDLE,
    CSV,
}

/// <summary>One language file of the remote list.</summary>
public sealed record LocalisationAsset
{
    public int ver;
    public AssetType type;

    /// <summary>The file's name without its extension.</summary>
    public string name = "";

    /// <summary>When empty, the file lies with the content host's bundles.</summary>
    public string? url;
}
