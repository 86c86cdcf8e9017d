using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Levels;

/// <summary>The pictures of the instructor whom the player chose, or of the first one when none of ours is chosen.</summary>
static class Instructors
{
    /// <summary>"happy" or "stern", head and shoulders in a circle.</summary>
    public static Sprite Face(string mood) => Sprite.Load(Driver.Instructors.Picture(Chosen, mood));

    /// <summary>Standing, a hand raised as if explaining; twice as tall as wide.</summary>
    public static Sprite Figure() => Sprite.Load(Driver.Instructors.Picture(Chosen, "full"));

    static string Chosen => Driver.Instructors.NameOf(Z5RGameConstants.CurrentlyChosenCharacter);
}
