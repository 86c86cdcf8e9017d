using Skolvar.Engine.UI;
using Skolvar.Z5R.AssetBundleHandler;
using Skolvar.Z5R.Downloader;

namespace Skolvar;

/// <summary>The delivery library's data assets, read from <c>data/content/</c>, and the readers of manifests and pictures.</summary>
public static class DeliveryAssets
{
    public static void Register()
    {
        Assets.Register(DownloadConfig.ResourcePath, () => Read<DownloadConfig>("content/download.json"));
        var packages = Directory.GetFiles(Shipped.PathOf("content/packages"), "*.json").Order(StringComparer.Ordinal);
        foreach (var platform in (string[])["Linux", "Windows", "OSX"])
        {
            Assets.Register(
                $"{platform}/{AssetHandlerConfig.ResourcePath}",
                () => Read<AssetHandlerConfig>("content/asset-handler.json")
            );
            foreach (var file in packages)
                Assets.Register(
                    $"{platform}/{BundlePackageConfig.ResourcePath}/{Path.GetFileNameWithoutExtension(file)}",
                    () => Read<BundlePackageConfig>("content/packages/" + Path.GetFileName(file))
                );
        }
        AssetBundle.RegisterDecoder((_, _, bytes) => Json.Read<AssetBundleManifest>(bytes.AsText()));
        // A car's picture in its bundle is a PNG, JPEG or WebP file.
        AssetBundle.RegisterDecoder((_, _, bytes) => Sprite.Decode(bytes));
    }

    static T Read<T>(string file) => Shipped.ReadJson<T>(file);
}
