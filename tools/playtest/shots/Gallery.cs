namespace Skolvar.Playtest;

/// <summary>
/// A set of pictures for the <c>shots</c> command, which finds every subclass by itself.
/// A gallery gets a fresh game, not yet launched; its shots are arranged in it one after another.
/// </summary>
abstract class Gallery(string name)
{
    public string Name => name;

    public abstract IEnumerable<Shot> Shots();

    public static IEnumerable<Gallery> All() =>
        typeof(Gallery)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Gallery)) && !type.IsAbstract)
            .Select(type => (Gallery)Activator.CreateInstance(type)!)
            .OrderBy(gallery => gallery.Name, StringComparer.Ordinal);

    /// <summary>Replaces all scenes with one that is built on the spot.</summary>
    protected static void Show(Playthrough game, Action<Scene> build)
    {
        Stage.Register(nameof(Gallery), build);
        game.Load(nameof(Gallery));
    }

    /// <summary>Points a camera of the gallery's own, which draws over any that the scene has.</summary>
    protected static Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        var node = Stage.Find("Gallery camera") ?? new Node("Gallery camera").Spawn();
        var camera = node.Get<Camera>() ?? node.Add(new Camera { Order = 100 });
        camera.FieldOfView = fieldOfView;
        node.Position = from;
        node.LookAt(at);
        return camera;
    }
}

/// <param name="Name">The file's name in the gallery's folder, without ".png".</param>
/// <param name="Arrange">Brings the game to what the picture is to show.</param>
/// <param name="Size">The picture's size, if it is not the screen's.</param>
sealed record Shot(string Name, Action<Playthrough> Arrange, (int Width, int Height)? Size = null);
