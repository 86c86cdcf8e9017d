using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Skolvar.Scenes.CarModels;

/// <summary>Every car's design, read from one file a family.</summary>
public static class CarDesigns
{
    static readonly JsonSerializerOptions Options = new(Json.Options)
    {
        Converters = { new ColourConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    static readonly Lazy<FamilyFile[]> Files = new(() =>
        [
            .. Enum.GetNames<CarFamily>()
                .Select(family => JsonNamingPolicy.KebabCaseLower.ConvertName(family))
                .Select(name => Shipped.ReadJson<FamilyFile>($"cars/designs/{name}.json")),
        ]
    );

    /// <summary>The cars that a player can own.</summary>
    public static IReadOnlyList<CarDesign> All => field ??= Read(file => file.Cars);

    /// <summary>Everyday cars and working vehicles, for the streets only.</summary>
    public static IReadOnlyList<CarDesign> Traffic => field ??= Read(file => file.Traffic);

    public static CarDesign Find(string id) =>
        All.Concat(Traffic).FirstOrDefault(design => design.Id == id)
        ?? throw new KeyNotFoundException($"No car is designed for the id \"{id}\".");

    static CarDesign[] Read(Func<FamilyFile, JsonObject[]?> section) =>
        [.. Files.Value.SelectMany(file => (section(file) ?? []).Select(car => Combine(file, car)))];

    /// <summary>A car's design from its family's base and bodies, as a bundle brings them.</summary>
    public static CarDesign Combine(JsonObject family, JsonObject car) =>
        Combine(
            new FamilyFile(
                family["base"]!.AsObject(),
                family["bodies"]?.Deserialize<Dictionary<string, JsonObject>>(),
                [],
                null
            ),
            car
        );

    static CarDesign Combine(FamilyFile family, JsonObject car)
    {
        var whole = family.Base.DeepClone().AsObject();
        var body = car["body"] is { } named ? family.Bodies![(string)named!] : [];
        foreach (var (name, value) in body.Concat(car).Where(entry => entry.Key != "body"))
            whole[name] = value?.DeepClone();
        return whole.Deserialize<CarDesign>(Options)!;
    }

    /// <summary>A car's fields are laid over those of the body that it names, and those over the base.</summary>
    sealed record FamilyFile(
        JsonObject Base,
        Dictionary<string, JsonObject>? Bodies,
        JsonObject[] Cars,
        JsonObject[]? Traffic
    );
}
