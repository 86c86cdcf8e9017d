namespace Skolvar.Playtest;

/// <summary>What there is to see in this frame.</summary>
static class Sight
{
    public static string Scenes => string.Join(", ", Stage.LoadedScenes);

    /// <summary>With every digit, so that two runs can be compared.</summary>
    public static string PoseOf(string name) =>
        Stage.Find(name) is { } node
            ? $"{name} at {node.Position} turned {node.Angles}"
            : throw new PlaytestFailure($"Nothing is named \"{name}\".");
}
