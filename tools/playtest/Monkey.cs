/*
 * Feeds random input to one Playthrough until the frame count is reached or the game wants to
 * quit. Faults are not looked for here: stepping a frame throws on one, which ends the run. The
 * limit is checked between acts, so the last act may run past it.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Playtest;

/// <summary>Does whatever a player could, at random, to find faults that no script thought of.</summary>
static class Monkey
{
    static readonly Key[] Keys = Enum.GetValues<Key>();

    public static void Run(RunOptions options, int frames, string? scene)
    {
        using var game = new Playthrough(options);
        // The world takes the seed itself; its complement gives the dice another one, still fixed
        // by --seed.
        var dice = new Rng(~options.Seed);
        game.Launch(scene);
        while (Time.Frame < frames && !game.World.WantsToQuit)
            Act(game, dice);
        Console.WriteLine($"{Time.Frame} frames without a fault, ending in {Sight.Scenes}");
        game.Quit();
    }

    static void Act(Playthrough game, Rng dice)
    {
        switch (dice.Range(0, 100))
        {
            // With no control in reach the guard fails, and the roll falls to the next case, a
            // click anywhere.
            case < 35 when Ui.ReachableControls.ToList() is [_, ..] controls:
                game.Click(dice.Pick(controls).PointToClick()!.Value);
                break;
            case < 45:
                game.Click(AnyPoint(dice));
                break;
            case < 52:
                game.Drag(AnyPoint(dice), AnyPoint(dice));
                break;
            case < 55:
                game.World.Input.Scroll(dice.Range(-5, 6));
                break;
            case < 75:
                game.Tap(dice.Pick(Keys));
                break;
            case < 90:
                game.Hold([dice.Pick([Key.W, Key.W, Key.S]), dice.Pick([Key.A, Key.D, Key.W])], dice.Range(0.1f, 2));
                break;
            case < 91:
                game.World.SetFocus(false);
                game.Frames(5);
                game.World.SetFocus(true);
                break;
        }
        game.Frames(dice.Range(1, 8));
    }

    static Vector2 AnyPoint(Rng dice) => App.ScreenSize * new Vector2(dice.Value(), dice.Value());
}
