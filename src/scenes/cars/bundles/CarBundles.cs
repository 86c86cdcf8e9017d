/*
 * Builds in memory the files that make the downloadable cars available, and leaves writing them to
 * the caller. `Pack` reads the car table and the design families, makes the shared bundle and one
 * bundle a car, then derives the manifest from the packed bytes and the package from the bundle
 * names. The order matters: the manifest hashes finished bundles, so they must all exist before it
 * is made. A car's bundle holds only what its family lacks, which is why each depends on the
 * shared one.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Skolvar.Z5R.AssetBundleHandler;

namespace Skolvar.Scenes.CarModels;

/// <summary>
/// The downloadable cars as bundles: one a car, holding its design and its picture, and one that they all need, holding the designs'
/// families. With them the manifest, shipped with the game, and the package that lists them.
/// </summary>
public static class CarBundles
{
    public const string Shared = AssetBundleDownloadManager.SharedCarBundle;
    public const string HostFolder = "host/content/skolvar/android/6_1/live";
    public const string ShippedFolder = "bundles";
    public const string PackageFile = "content/packages/dlc-cars.json";

    /// <summary>Each platform's folder has the same bundles.</summary>
    public static readonly string[] Platforms = ["Linux", "Windows", "OSX"];

    /// <summary>
    /// `JsonNode.Parse` refuses comments and trailing commas by default, and the tables and designs
    /// may have both.
    /// </summary>
    static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Every file that packing writes, by its path under the data folder.</summary>
    public static Dictionary<string, byte[]> Pack(string dataFolder)
    {
        var downloads = DownloadableCars(dataFolder);
        // `GetFiles` promises no order, so the ordinal sort keeps the families in the same order
        // on any file system and in any culture.
        var families = Directory
            .GetFiles(Path.Combine(dataFolder, "cars/designs"), "*.json")
            .Order(StringComparer.Ordinal)
            .Select(path => (Name: Path.GetFileNameWithoutExtension(path), Whole: Parse(File.ReadAllText(path))))
            .ToList();

        // Only a family's base and bodies go in, not its cars. The clones are needed because a
        // `JsonNode` can have only one parent.
        var bundles = new Dictionary<string, byte[]>
        {
            [Shared] = BundleWriter.Pack(
                Shared,
                families.ToDictionary(family => "family-" + family.Name, family => $"families/{family.Name}.json"),
                families.ToDictionary(
                    family => $"families/{family.Name}.json",
                    family =>
                        Bytes(
                            new JsonObject
                            {
                                ["base"] = family.Whole["base"]!.DeepClone(),
                                ["bodies"] = family.Whole["bodies"]?.DeepClone(),
                            }
                        )
                )
            ),
        };
        foreach (var id in downloads)
        {
            // `First` throws if no family lists the id, so a car marked for download without a
            // design stops the packing.
            var (family, car) = families
                .Select(family =>
                    (family.Name, Car: family.Whole["cars"]!.AsArray().FirstOrDefault(car => (string?)car!["id"] == id))
                )
                .First(found => found.Car is not null);
            // The package below refers to bundles by the same lower-cased id, so the two must
            // change together.
            var bundle = id.ToLowerInvariant();
            var shape = families.First(found => found.Name == family).Whole;
            // The same join that the game does when it decodes the bundle, so the picture is drawn
            // from the design the model will have.
            var design = CarDesigns.Combine(
                new JsonObject { ["base"] = shape["base"]!.DeepClone(), ["bodies"] = shape["bodies"]?.DeepClone() },
                car!.AsObject()
            );
            bundles[bundle] = BundleWriter.Pack(
                bundle,
                new Dictionary<string, string> { [id] = "design.json", [CarPicture.AssetOf(id)] = "picture.svg" },
                new Dictionary<string, byte[]>
                {
                    ["design.json"] = Bytes(new JsonObject { ["family"] = family, ["car"] = car.DeepClone() }),
                    ["picture.svg"] = System.Text.Encoding.UTF8.GetBytes(CarPicture.Side(design)),
                }
            );
        }

        // The shared bundle depends on nothing, and each car on it alone.
        var manifest = new AssetBundleManifest
        {
            bundles = bundles.ToDictionary(
                bundle => bundle.Key,
                bundle => new AssetBundleManifest.Entry(
                    AssetBundle.HashOf(bundle.Value),
                    bundle.Key == Shared ? [] : [Shared]
                )
            ),
        };
        var package = new BundlePackageConfig
        {
            packageName = AssetBundleDownloadManager.DLC_CARS_PACKAGE,
            downloadLocation = BundlePackageConfig.Locations.REMOTE,
            // The shared bundle is listed itself: as a dependency alone it would take the manifest's place, and count as shipped.
            bundleNames = [.. bundles.Keys],
            assetNameBundleNamePair =
            [
                .. downloads.Select(id => new BundlePackageConfig.AssetNameBundleRef(id, id.ToLowerInvariant())),
            ],
        };

        var files = new Dictionary<string, byte[]>
        {
            [PackageFile] = System.Text.Encoding.UTF8.GetBytes(Json.Write(package) + "\n"),
        };
        // Four cars make five bundles, so three platforms give 15 hosted files and three
        // manifests; with the package, 19 files. Each manifest bundle takes the name of its
        // platform's folder.
        foreach (var platform in Platforms)
        {
            foreach (var (name, bytes) in bundles)
                files[$"{HostFolder}/{platform}/{name}"] = bytes;
            files[$"{ShippedFolder}/{platform}/{platform}"] = BundleWriter.Pack(
                platform,
                new Dictionary<string, string> { [AssetBundleManifest.AssetName] = "manifest.json" },
                new Dictionary<string, byte[]>
                {
                    ["manifest.json"] = Bytes(JsonSerializer.SerializeToNode(manifest, Json.Options)!),
                }
            );
        }
        return files;
    }

    /// <summary>
    /// A row without a `download` value reads as null and is left out, just as false is.
    /// </summary>
    static List<string> DownloadableCars(string dataFolder) =>
        [
            .. Parse(File.ReadAllText(Path.Combine(dataFolder, "tables/cars.json")))
                .AsArray()
                .Where(row => (bool?)row!["download"] == true)
                .Select(row => (string)row!["id"]!),
        ];

    static JsonNode Parse(string text) => JsonNode.Parse(text, documentOptions: Lenient)!;

    static byte[] Bytes(JsonNode node) => System.Text.Encoding.UTF8.GetBytes(node.ToJsonString());
}
