using Skolvar.Scenes.CarModels;

// Packs the downloadable cars into bundles for the content host, with the manifest and package the game ships.
// Run it from the repository after changing a downloadable car's design: dotnet run --project tools/bundles
var data = Path.GetFullPath(args.FirstOrDefault() ?? "data");
foreach (var (path, bytes) in CarBundles.Pack(data))
{
    var file = Path.Combine(data, path);
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    File.WriteAllBytes(file, bytes);
}
System.Console.Out.WriteLine($"Packed the downloadable cars into {Path.Combine(data, CarBundles.HostFolder)}.");
