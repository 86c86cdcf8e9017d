using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>What the player sees first: the logo, then the logo over the town, and the questions asked there.</summary>
public static class TitleScreens
{
    public static void Register() => Stage.Register("Intro", BuildIntro);

    public static void AddSplash(Scene scene) => Kit.Screen(scene, "Splash").With(Kit.Backdrop(), Logo());

    static void BuildIntro(Scene scene)
    {
        var (town, logo, tagline) = (Kit.Town(), Logo(), Kit.Text("Intro.Tagline.Text", TextSize.Heading, bold: true));
        var car = Kit.Picture("screens/car", 272, 112).Node.At(Anchor.Bottom, -32, 8);
        town.With(car);
        tagline.Outline = Palette.Asphalt;

        // A click anywhere, or Enter, goes on at once, rather than after the moment.
        var tap = new UiNode("Tap to continue").Fill().Add(new Button { Hotkey = Key.Enter });
        var root = Kit.Screen(scene, "Intro")
            .With(Kit.Backdrop(), town, logo.At(Anchor.Centre, y: 168), tagline.Node.At(Anchor.Centre, y: 64), tap);
        var (privacy, privacyButtons) = IntroDialogs.Privacy(root);
        var (exit, exitButtons) = IntroDialogs.Exit(root);
        var intro = root.Add(new Intro { z5rPrivacyPopup_android = privacy, exitGamePanel = exit });
        tap.Clicked += intro.TapToContinue;
        privacyButtons.Accept.Clicked += intro.AcceptZ5RPrivayPolicy;
        privacyButtons.Terms.Clicked += intro.ShowTermsOfService;
        privacyButtons.Policy.Clicked += intro.ShowPrivacyPolicy;
        exitButtons.Quit.Clicked += intro.ExitGameYes;
        exitButtons.Stay.Clicked += intro.ExitGameNo;
        exitButtons.MoreGames.Clicked += intro.StaticExitAd;
        Kit.PopupCanvas(scene);

        // The logo rises from where the splash left it, as the town appears behind.
        town.Add(Entrance.Fade());
        logo.Add(Entrance.Slide(new(0, -168)));
        car.Add(Entrance.Drive(new(-900, 0)));
        tagline.Node.Add(Entrance.Fade(delay: 0.3f));
    }

    static UiNode Logo() => Kit.Picture("screens/logo", 608, 160);
}
