using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Levels;

/// <summary>The pictures of the instructor whom the player chose, or of the first one while those are missing.</summary>
static class Instructors
{
    const string First = "justin";

    /// <summary>"happy" or "stern", head and shoulders in a circle.</summary>
    public static Sprite Face(string mood) => Picture(mood);

    /// <summary>Standing, a hand raised as if explaining; twice as tall as wide.</summary>
    public static Sprite Figure() => Picture("full");

    static Sprite Picture(string kind) =>
        UIManager.GetSpriteFromResources($"Char/{Z5RGameConstants.CurrentlyChosenCharacter}_{kind}")
        ?? Sprite.Load($"instructors/{First}-{kind}");
}
