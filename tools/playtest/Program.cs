using System.CommandLine;
using System.Globalization;
using Skolvar.Playtest;

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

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
var layout = new Command("layout", "Reports the texts of every screen that do not fit, in one language.")
{
    language,
    galleries,
    standIn,
};
Does(
    layout,
    (line, options) =>
        LayoutCheck.Run(
            options,
            line.GetRequiredValue(language),
            line.GetValue(galleries) ?? [],
            line.GetValue(standIn)
        )
);

var bench = new Command("bench", "Measures speed and memory, and prints one JSON object.");
Does(bench, (_, options) => Bench.Run(options));
var benchGarage = new Command("bench-garage", "Steps through every car of the garage, and prints one JSON object.");
Does(benchGarage, (_, options) => GarageBench.Run(options));

var frames = new Option<int>("--frames") { DefaultValueFactory = _ => 10_000 };
var scene = new Option<string?>("--scene") { Description = "Where to go after launch." };
var monkey = new Command("monkey", "Presses random keys and clicks at random.") { frames, scene };
Does(monkey, (line, options) => Monkey.Run(options, line.GetValue(frames), line.GetValue(scene)));

var levels = new Argument<string[]>("LEVEL")
{
    Description = "Level names such as Level_1_7, or all.",
    Arity = ArgumentArity.OneOrMore,
};
var car = new Option<string?>("--car") { Description = "The car to drive; the selected one if absent." };
var careless = new Option<bool>("--careless") { Description = "Breaks the rules, which must be caught." };
var drive = new Command("drive", "The test driver plays levels by the keys and obeys the signs.")
{
    levels,
    car,
    careless,
};
Does(
    drive,
    (line, options) =>
        LevelDriving.Run(options, line.GetRequiredValue(levels), line.GetValue(car), line.GetValue(careless))
);

var root = new RootCommand("Plays the real game through the player's inputs.")
{
    script,
    shots,
    layout,
    bench,
    benchGarage,
    monkey,
    drive,
};
RunOptions.AddTo(root);
return root.Parse(args).Invoke();

static void Does(Command command, Action<ParseResult, RunOptions> action) =>
    command.SetAction(line =>
    {
        try
        {
            action(line, RunOptions.From(line));
            return 0;
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    });
