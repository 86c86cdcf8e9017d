using Skolvar.Engine.UI;

namespace Skolvar.Z5R.AssetBundleHandler;

/// <summary>
/// A stored pointer to one asset in one bundle, which opens the bundle and what it needs to load it. The game holds
/// its downloadable content by name instead.
/// </summary>
public class AssetBundleObjectReference<T>
    where T : class
{
    public string BundleName = "";
    public string AssetName = "";

    /// <summary>Kept with the reference, and read by nothing.</summary>
    public string _assetGuid = "";

    public Task<T?> LoadAssetFromBundle() => AssetHandler.Instance.LoadAssetAsync<T>(BundleName, AssetName);
}

public sealed class TemplateReference : AssetBundleObjectReference<ITemplate<Component>>;

public sealed class SpriteReference : AssetBundleObjectReference<Sprite>;
