/*
 * Builds the tool's command line and runs the command that was asked for. Each block declares a
 * command's arguments and options, then gives Does an action that reads the parsed values and
 * calls the class that does the work. Does turns the outcome into an exit code, 0 for success and
 * 1 for a PlaytestFailure, and OtherProcess goes by that code when the tool starts itself. The
 * shared options join the root last, just before parsing.
 */
using System.CommandLine;
using System.Globalization;
using Skolvar.Playtest;

// Numbers are read and written with a decimal point whatever the system's language, so results
// compare across machines. It has to be set before any command runs.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

// A path without a file behind it is a parse error, so the action below does not run for one.
var file = new Argument<FileInfo>("FILE").AcceptExistingOnly();
var script = new Command("script", "Plays a script of clicks, keys and expectations.") { file };
Does(script, (line, options) => Script.Read(line.GetRequiredValue(file).FullName).Play(options));

var folder = new Argument<DirectoryInfo>("FOLDER");
var names = new Argument<string[]>("NAME") { Description = "Beginnings of names, such as \"cars\" or \"cars/hatch\"." };
var shots = new Command("shots", "Takes pictures of screens, places and cars.") { folder, names };
Does(
    shots,
    (line, options) => Photographer.Shoot(options, line.GetRequiredValue(folder).FullName, line.GetValue(names) ?? [])
);

var language = new Argument<string>("LANGUAGE") { Description = "As the texts name it, such as German." };
var galleries = new Argument<string[]>("GALLERY") { Description = "Galleries of shots, such as home; all if absent." };
var standIn = new Option<bool>("--stand-in")
{
    Description = "Lays out the English texts made two fifths longer, in place of the language's own.",
};
var pictures = new Option<DirectoryInfo?>("--pictures")
{
    Description = "A folder for a picture of each screen where a text does not fit.",
};
var layout = new Command("layout", "Reports the texts of every screen that do not fit, in one language.")
{
    language,
    galleries,
    standIn,
    pictures,
};
Does(
    layout,
    (line, options) =>
        LayoutCheck.Run(
            options,
            new(line.GetRequiredValue(language), line.GetValue(standIn), line.GetValue(pictures)?.FullName),
            line.GetValue(galleries) ?? []
        )
);

var bench = new Command("bench", "Measures speed and memory, and prints one JSON object.");
Does(bench, (_, options) => Bench.Run(options));
var benchGarage = new Command("bench-garage", "Steps through every car of the garage, and prints one JSON object.");
Does(benchGarage, (_, options) => GarageBench.Run(options));

var frames = new Option<int>("--frames") { DefaultValueFactory = _ => 10_000 };
var scene = new Option<string?>("--scene") { Description = "Where to go after launch." };
var save = new Option<SaveKind>("--save") { Description = "A new player's save, or a rich one." };
var offline = new Option<bool>("--offline") { Description = "Plays without the network." };
var failing = new Option<bool>("--failing") { Description = "Makes the services fail at random." };
var verbose = new Option<bool>("--verbose") { Description = "Prints every step." };
var remote = new Option<string[]>("--remote")
{
    Description = "Replaces a remote value, as KEY=VALUE; may be given again.",
    HelpName = "KEY=VALUE",
};
var idle = new Option<bool>("--idle") { Description = "Gives no input: the game starts and settles by itself." };
var mustSay = new Option<string?>("--must-say")
{
    Description = "A text's key that the game must show.",
    HelpName = "KEY",
};

// One launch of a run, in a process of its own: the run's own process starts these.
var launch = new Option<int?>("--launch") { Hidden = true };
// Is 0 when absent, whereas --launch and --report are nullable, so that the action can tell
// whether they were given.
var fromFrame = new Option<int>("--from-frame") { Hidden = true };
var report = new Option<string?>("--report") { Hidden = true };
var monkey = new Command("monkey", "Presses random keys and clicks at random, and checks all the while.")
{
    frames,
    scene,
    save,
    offline,
    failing,
    verbose,
    remote,
    idle,
    mustSay,
    launch,
    fromFrame,
    report,
};
Does(
    monkey,
    (line, options) =>
    {
        var plan = new MonkeyPlan(
            line.GetValue(frames),
            line.GetValue(save),
            line.GetValue(offline),
            line.GetValue(failing),
            line.GetValue(scene),
            line.GetValue(remote),
            line.GetValue(idle),
            line.GetValue(mustSay)
        );
        // Both --launch and --report must be present for this process to play a single launch. The
        // test is for null, so launch number 0 counts as given. With either one missing, this is
        // the run's own process.
        if (line.GetValue(launch) is { } number && line.GetValue(report) is { } file)
            MonkeySession.Play(options, plan, number, line.GetValue(fromFrame), line.GetValue(verbose), file);
        else
            Monkey.Run(options, plan, line.GetValue(verbose));
    }
);

var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 100 };
// A second option called --frames, which belongs to robust and defaults to 600, while monkey's
// defaults to 10,000. They do not clash, because neither command contains the other.
var playFrames = new Option<int>("--frames")
{
    Description = "How long the monkey plays with each malformed remote value.",
    DefaultValueFactory = _ => 600,
};
var only = new Option<string[]>("--only") { Description = "Only some of the ordeals; may be given again." };
// Any other name is a parse error. The list comes from Robustness itself, so an ordeal added there
// is accepted here without a change.
only.AcceptOnlyFromAmong(Robustness.Ordeals);
var robust = new Command(
    "robust",
    "Kills the game, damages its data folder and remote values; it must start each time."
)
{
    kills,
    playFrames,
    only,
};
Does(
    robust,
    (line, options) =>
        Robustness.Run(options, line.GetValue(kills), line.GetValue(playFrames), line.GetValue(only) ?? [])
);

// At least one name is required, so a bare "drive" is refused instead of playing nothing.
var levels = new Argument<string[]>("LEVEL")
{
    Description = "Level names such as Level_1_7, or all.",
    Arity = ArgumentArity.OneOrMore,
};
var car = new Option<string?>("--car") { Description = "The car to drive; the selected one if absent." };
var careless = new Option<bool>("--careless")
{
    Description = "Breaks the rules that each level holds; a level must catch it by one of them, or by the belt.",
};
var trace = new Option<bool>("--trace")
{
    Description =
        "For a single level, writes where the car, the traffic and the walkers are each second, to compare runs.",
};
var drive = new Command("drive", "The test driver plays levels by the keys and obeys the signs.")
{
    levels,
    car,
    careless,
    trace,
};
Does(
    drive,
    (line, options) =>
        LevelDriving.Run(
            options,
            line.GetRequiredValue(levels),
            line.GetValue(car),
            line.GetValue(careless),
            line.GetValue(trace)
        )
);

var career = new Command("career", "A new player plays the hundred lessons in a row, through whatever comes up.");
Does(career, (_, options) => Career.Run(options));

var root = new RootCommand("Plays the real game through the player's inputs.")
{
    script,
    shots,
    layout,
    bench,
    benchGarage,
    monkey,
    robust,
    drive,
    career,
};
// Has to come before Parse, which knows only the options already attached to the root.
RunOptions.AddTo(root);
// The result becomes the exit code of the process: the action's 0 or 1, or the parser's own error
// code when the arguments are not understood.
return root.Parse(args).Invoke();

static void Does(Command command, Action<ParseResult, RunOptions> action) =>
    command.SetAction(line =>
    {
        // Only a PlaytestFailure is caught, and its message is shown without a stack trace. Any
        // other exception passes out of the action.
        try
        {
            action(line, RunOptions.From(line));
            return 0;
        }
        catch (PlaytestFailure failure)
        {
            // Standard error keeps the message apart from printed results, such as the JSON of
            // bench.
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    });
