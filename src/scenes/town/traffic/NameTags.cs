/*
 * Registers a reader that turns the shipped table of countries into flags and driver names, and
 * hangs a world label above a car for an AIName to write on.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Town;

/// <summary>The names of the other drivers, and the tags that show them.</summary>
public static class NameTags
{
    const float AboveRoof = 0.7f;

    public static void Register() => Assets.Register(AINameDataManager.ResourcePath, ReadNames);

    public static AIName AddTo(Node car, float carHeight)
    {
        var tag = car.AddChild("Name", Vector3.Up * (carHeight + AboveRoof));
        return tag.Add(new AIName { aiName = tag.Add(new WorldLabel(height: 0.55f)) });
    }

    /// <summary>
    /// The flag's path comes from the country's own name in lower case, so a country called
    /// "Norway" in the table needs a sprite at flags/norway.
    /// </summary>
    static AINameDataManager ReadNames() =>
        new([
            .. Shipped
                .ReadJson<Country[]>("tables/driver-names.json")
                .Select(country => new AINameDataManagerHelperData(
                    country.Name,
                    Sprite.Load($"flags/{country.Name.ToLowerInvariant()}"),
                    country.Drivers
                )),
        ]);

    sealed record Country(string Name, string[] Drivers);
}
