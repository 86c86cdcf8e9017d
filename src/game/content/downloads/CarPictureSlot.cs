using Skolvar.Engine.UI;
using Skolvar.Z5R.AssetBundleHandler;

namespace Skolvar;

/// <summary>
/// Shows a downloadable car's picture, which comes in the car's bundle: a stand-in drawing until the bundle is open,
/// then the car. Nothing is fetched for it; it shows what the downloads have brought.
/// </summary>
public sealed class CarPictureSlot : UiComponent
{
    public required Image picture;

    /// <summary>What stands there while the car's bundle is not open.</summary>
    public required Sprite placeholder;

    /// <summary>The car to show, or null to hide the slot; asked each frame.</summary>
    public Func<string?> car = () => null;

    /// <summary>Real seconds that a car must be asked for before the slot shows, so that a quick arrival does not flash.</summary>
    public float delay;

    /// <summary>Whether the stand-in shows while there is no car, rather than nothing.</summary>
    public bool alwaysShown;

    string? asked;
    double askedSince;
    string? shown;

    protected override void Update()
    {
        var name = car();
        if (name != asked)
            (asked, askedSince) = (name, Time.RealNow);
        picture.Node.Active = alwaysShown || (name is not null && Time.RealNow - askedSince >= delay);
        if (name is null)
            (picture.Sprite, shown) = (placeholder, null);
        if (name is null || name == shown)
            return;
        if (PictureOf(name) is { } arrived)
            (picture.Sprite, shown) = (arrived, name);
        else
            picture.Sprite = placeholder;
    }

    /// <summary>The picture in a car's open bundle; null while the bundle is not open.</summary>
    public static Sprite? PictureOf(string car)
    {
        var handler = AssetHandler.Instance;
        return
            handler.IsInitialised
            && handler.GetBundleName(car) is { Length: > 0 } bundle
            && handler.IsBundleCached(bundle, out var open)
            ? open!.assetBundle.LoadAsset<Sprite>(AssetBundleDownloadManager.CarImageAsset(car))
            : null;
    }

    /// <summary>The car, when it is a downloadable one that is not on the device, whose model cannot be shown.</summary>
    public static string? NotOnDevice(string? car) =>
        car is not null
        && CarDynamicData.RecordOf(car) is { isAssetBundle: true }
        && !(AssetBundleDownloadManager.IsInitialised && AssetBundleDownloadManager.IsCarDownloaded(car))
            ? car
            : null;

    /// <summary>The garage's shown car while it is a downloadable one whose model is not on the turntable.</summary>
    public static string? AwaitedInGarage() =>
        BaseGarage.inst.IfExists() is { ShownCar: { isAssetBundle: true } car } garage
        && !garage.CurrentVisibleCar.Exists()
            ? car._CarName
            : null;
}
