namespace Skolvar.Engine;

/// <summary>The read-only files of the game's data folder, by paths such as "tables/cars.json".</summary>
public static class Shipped
{
    public static string PathOf(string file) => Path.Combine(World.Current.Setup.ShippedFolder, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    public static string ReadText(string file) => File.ReadAllText(PathOf(file));

    public static T ReadJson<T>(string file) => Json.Read<T>(ReadText(file));
}
