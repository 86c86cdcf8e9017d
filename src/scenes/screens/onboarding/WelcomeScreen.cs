using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>A new player's welcome, over the town: the keys, a page at a time, and then the first lesson.</summary>
public static class WelcomeScreen
{
    public static void Register() => Stage.Register("Welcome", Build);

    static void Build(Scene scene)
    {
        var root = Kit.Screen(scene, "Welcome").With(Kit.Town());
        var tutorial = root.Add<OnboardingTutorial>();
        Kit.Dialog(root, "Welcome.Title.Text", Kit.PrimaryButton("Welcome.Drive.Button", tutorial.TutorialClosed).Node);
        Kit.PopupCanvas(scene);
    }
}
