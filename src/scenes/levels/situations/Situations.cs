namespace Skolvar.Scenes.Levels;

/// <summary>The kinds of situation that level files may name. Each owner registers its own at start-up.</summary>
public static class Situations
{
    const string Folder = "Situations";

    /// <exception cref="InvalidOperationException">Another builder has the name already.</exception>
    public static void Register(SituationKind kind)
    {
        if (Find(kind.Name) is { } known && known.Build != kind.Build)
            throw new InvalidOperationException($"Two builders are called '{kind.Name}'.");
        Assets.Register($"{Folder}/{kind.Name}", () => kind);
    }

    public static void Register(string name, Action<Site> build, params Roadsigns[] signs) =>
        Register(new SituationKind(name, build) { Signs = signs });

    public static void RegisterRule(string name, Action<Site> build, params Roadsigns[] signs) =>
        Register(new SituationKind(name, build) { Signs = signs, Rules = 1 });

    public static SituationKind? Find(string name) => Assets.Load<SituationKind>($"{Folder}/{name}");

    public static IReadOnlyList<SituationKind> All => Assets.LoadAll<SituationKind>(Folder);
}
