/*
 * Turns a downloaded car bundle's bytes into a template, by way of the decoder that `Register`
 * installs. `Model` joins the car's own design to its family from the shared bundle, so `Register`
 * must run before a car is decoded.
 */
using System.Text.Json.Nodes;
using Skolvar.Z5R.AssetBundleHandler;

namespace Skolvar.Scenes.CarModels;

/// <summary>Makes a downloaded car's model from its bundle's design and the family in the shared bundle.</summary>
public static class CarBundleModels
{
    public static void Register() =>
        AssetBundle.RegisterDecoder<ITemplate<Component>>((_, id, bytes) => Model(id, bytes));

    /// <summary>
    /// Gives null, after logging, both when the shared bundle is not cached and when it has no such
    /// family.
    /// </summary>
    static ITemplate<Component>? Model(string id, byte[] bytes)
    {
        var design = JsonNode.Parse(bytes)!.AsObject();
        var family = (string)design["family"]!;
        if (
            !AssetHandler.Instance.IsBundleCached(CarBundles.Shared, out var shared)
            || shared!.assetBundle.ReadFile($"families/{family}.json") is not { } familyFile
        )
        {
            Log.Error($"The car {id} needs the shared bundle, which is not open.");
            return null;
        }
        var speed = Catalogue.Speeds.FirstOrDefault(car => car.Id == id).Speed;
        return CarRig.Template(
            CarDesigns.Combine(JsonNode.Parse(familyFile)!.AsObject(), design["car"]!.AsObject()),
            speed
        );
    }
}
