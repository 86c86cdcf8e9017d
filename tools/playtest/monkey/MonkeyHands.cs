using Skolvar.Engine.UI;

namespace Skolvar.Playtest;

/// <summary>The monkey's moves: clicks on what is clickable and elsewhere, keys tapped, held and let go.</summary>
sealed class MonkeyHands(Playthrough game, Rng dice, StepLog steps, ServiceSwitches services)
{
    // What moves the menus, what drives, and then every key there is.
    static readonly Key[] MenuKeys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.Enter, Key.Escape, Key.Space, Key.Tab];
    static readonly Key[] DrivingKeys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Q,
        Key.E,
        Key.B,
        Key.I,
        Key.L,
        Key.H,
        Key.C,
        Key.V,
        Key.G,
        Key.X,
        Key.M,
    ];
    static readonly Key[] AnyKeys = Enum.GetValues<Key>();

    static readonly (int X, int Y)[] Screens = [(1280, 720), (1024, 768), (2560, 1080), (1920, 1080), (800, 600)];

    // Most lessons are won in two minutes; the monkey takes the wheel back after three.
    const float LongestDrive = 180;

    readonly List<Key> held = [];

    public int Clicks { get; private set; }
    public int Keys { get; private set; }
    public int Escapes { get; private set; }
    public int Drives { get; private set; }
    public bool HasClosedTheWindow { get; private set; }

    /// <param name="impatient">The screen has not changed for long, so the monkey tries the back key more often.</param>
    public void Act(bool impatient)
    {
        if (impatient && dice.Chance(0.3f))
        {
            steps.Add("key Escape, to leave");
            Count(Key.Escape);
            game.Tap(Key.Escape);
        }
        switch (dice.Range(0, 100))
        {
            case < 34 when Ui.ReachableControls.ToList() is [_, ..] controls:
                var control = dice.Pick(controls);
                Click(control.PointToClick()!.Value, $"click \"{Sight.NameOf(control)}\"");
                break;
            case < 37 when Ui.ReachableControls.ToList() is [_, ..] controls:
                // Nothing may start or pay twice for a double click.
                var twice = dice.Pick(controls);
                var point = twice.PointToClick()!.Value;
                steps.Add($"double-click \"{Sight.NameOf(twice)}\" at {Pixels(point)}");
                Clicks += 2;
                game.Click(point);
                game.Click(point);
                break;
            case < 42:
                Click(AnyPoint(), "click");
                break;
            case < 46:
                var (from, to) = (AnyPoint(), AnyPoint());
                steps.Add($"drag from {Pixels(from)} to {Pixels(to)}");
                game.Drag(from, to);
                break;
            case < 48:
                var notches = dice.Range(-5, 6);
                steps.Add($"scroll {notches}");
                game.World.Input.Scroll(notches);
                break;
            case < 70:
                var key = PickKey();
                steps.Add($"key {key}");
                Count(key);
                game.Tap(key);
                break;
            case < 80:
                Drive();
                break;
            case < 86:
                PressOrLetGo();
                break;
            case < 92:
                var frames = dice.Range(1, 90);
                steps.Add($"wait {frames} frames");
                game.Frames(frames);
                break;
            case < 93 when dice.Chance(0.07f):
                // The window's close button, which quits at once; the run goes on in a relaunch.
                steps.Add("close the window");
                HasClosedTheWindow = true;
                break;
            case < 93:
                steps.Add("lose focus for 10 frames");
                game.World.SetFocus(false);
                game.Frames(10);
                game.World.SetFocus(true);
                break;
            case < 94 when dice.Chance(0.2f):
                var (width, height) = dice.Pick(Screens);
                steps.Add($"resize to {width}x{height}");
                game.Resize(width, height);
                break;
            case < 96:
                services.Move();
                break;
            case < 98 when LevelDriving.CanTakeOver():
                // Now and then the test driver takes the wheel for a while, so that the monkey sees what follows a win.
                LetGo();
                steps.Add("the test driver drives the lesson");
                Drives++;
                steps.Add(LevelDriving.Finish(game, forSeconds: LongestDrive));
                break;
        }
        game.Frames(dice.Range(1, 8));
    }

    /// <summary>Lets go of every key, as a player's hands leave the keyboard when the game closes.</summary>
    public void LetGo()
    {
        foreach (var key in held)
            game.World.Input.Release(key);
        held.Clear();
    }

    void Click(Vector2 point, string what)
    {
        steps.Add($"{what} at {Pixels(point)}");
        Clicks++;
        game.Click(point);
    }

    // The way a learner drives: the accelerator or the brake, often with a turn, for a while.
    void Drive()
    {
        Key[] keys = [dice.Pick([Key.W, Key.W, Key.Up, Key.S]), dice.Pick([Key.A, Key.D, Key.Left, Key.Right, Key.W])];
        var seconds = dice.Range(0.1f, 3);
        steps.Add($"hold {string.Join('+', keys.Distinct())} {seconds:0.0} s");
        foreach (var key in keys)
            Count(key);
        game.Hold(keys, seconds);
    }

    // A key held down across other moves, and let go of later.
    void PressOrLetGo()
    {
        if (held.Count > 0 && dice.Chance(0.6f))
        {
            var key = dice.Pick(held);
            held.Remove(key);
            steps.Add($"let go of {key}");
            game.World.Input.Release(key);
            return;
        }
        var pressed = dice.Chance(0.7f) ? dice.Pick(DrivingKeys) : PickKey();
        if (held.Contains(pressed))
            return;
        held.Add(pressed);
        steps.Add($"press {pressed} and keep it down");
        Count(pressed);
        game.World.Input.Press(pressed);
    }

    Key PickKey() =>
        dice.Range(0, 10) switch
        {
            < 5 => dice.Pick(MenuKeys),
            < 8 => dice.Pick(DrivingKeys),
            _ => dice.Pick(AnyKeys),
        };

    void Count(Key key)
    {
        if (key == Key.Mouse)
            Clicks++;
        else
            Keys++;
        if (key == Key.Escape)
            Escapes++;
    }

    Vector2 AnyPoint() => App.ScreenSize * new Vector2(dice.Value(), dice.Value());

    // As a screenshot counts them, from the top left corner.
    static string Pixels(Vector2 point) => $"({point.X:0}, {App.ScreenSize.Y - point.Y:0})";
}
