namespace Skolvar.Engine;

/// <summary>Authored things that the game asks for by path: tables, templates, pictures.</summary>
public static class Assets
{
    /// <summary>Names an asset. It is made when first asked for, and then kept for the run.</summary>
    public static void Register<T>(string path, Func<T> make)
        where T : class
    {
        T? made = null;
        World.Current.Assets[path] = () => made ??= make();
    }

    /// <summary>Null when there is no such asset, or it is of another type.</summary>
    public static T? Load<T>(string path)
        where T : class => World.Current.Assets.TryGetValue(path, out var make) ? make() as T : null;

    /// <summary>Frees the meshes and pictures that nothing uses any more. It takes a moment: call it between levels.</summary>
    public static void ReleaseUnused() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>Every asset of a type under a folder such as "Configs", in the order of their paths.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class =>
        [
            .. World
                .Current.Assets.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
                .Order(StringComparer.Ordinal)
                .Select(Load<T>)
                .OfType<T>(),
        ];
}
