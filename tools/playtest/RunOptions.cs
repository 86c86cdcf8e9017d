/*
 * Holds the settings that all commands share, and moves them between the command line and a
 * record. AddTo attaches the options before parsing, From reads them from the parsed line, and
 * ToArguments writes some of them back out for a child process. The window and the data folder are
 * left out there, so a child does not inherit them. The defaults stand in the property
 * initialisers, and From takes them from a blank record.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Skolvar.Playtest;

/// <summary>The options that go with every command.</summary>
sealed record RunOptions
{
    static readonly Option<bool> WindowOption = new("--window") { Description = "Draws every frame in a window." };
    static readonly Option<int?> SeedOption = new("--seed") { Description = "Fixes the random numbers; 1 if absent." };
    static readonly Option<DirectoryInfo?> DataOption = new("--data")
    {
        Description = "The data folder; a fresh temporary one if absent.",
    };
    static readonly Option<string?> LocaleOption = new("--locale")
    {
        Description = "The system's language, which a new player's game follows, such as ar_SA; none if absent.",
    };
    static readonly Option<(int, int)?> SizeOption = new("--size")
    {
        Description = "The screen in pixels; 1280x720 if absent.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    public bool Window { get; init; }
    public (int Width, int Height) Size { get; init; } = (1280, 720);
    public int Seed { get; init; } = 1;
    /// <summary>
    /// Null makes Playthrough create a temporary folder and delete it when disposed; a folder named
    /// here is kept.
    /// </summary>
    public string? Data { get; init; }

    /// <summary>The system's variables that the game may read, such as LANG; none if absent.</summary>
    public IReadOnlyDictionary<string, string> Environment { get; init; } = new Dictionary<string, string>();

    public static void AddTo(RootCommand root)
    {
        foreach (var option in (Option[])[WindowOption, SizeOption, SeedOption, DataOption, LocaleOption])
        {
            // Lets the option stand after a subcommand's name too, as in "bench --seed 5".
            option.Recursive = true;
            root.Add(option);
        }
    }

    public static RunOptions From(ParseResult line)
    {
        var usual = new RunOptions();
        return new()
        {
            Window = line.GetValue(WindowOption),
            Size = line.GetValue(SizeOption) ?? usual.Size,
            Seed = line.GetValue(SeedOption) ?? usual.Seed,
            Data = line.GetValue(DataOption)?.FullName,
            Environment = line.GetValue(LocaleOption) is { } locale
                ? new Dictionary<string, string> { ["LANG"] = locale }
                : usual.Environment,
        };
    }

    /// <summary>The same screen, seed and system language, for another process of this tool.</summary>
    public string[] ToArguments() =>
        [
            "--size",
            $"{Size.Width}x{Size.Height}",
            "--seed",
            $"{Seed}",
            .. Environment.TryGetValue("LANG", out var locale) ? (string[])["--locale", locale] : [],
        ];

    static (int, int)? ParseSize(ArgumentResult argument)
    {
        // "1280x720" splits into two positive numbers and passes; "1280", "1280x720x2" and "0x720"
        // do not.
        if (
            argument.Tokens[0].Value.Split('x') is [var w, var h]
            && int.TryParse(w, out var width)
            && int.TryParse(h, out var height)
            && width > 0
            && height > 0
        )
            return (width, height);
        // The error fails the whole parse, so this null is not mistaken for an absent option that
        // gets the usual size.
        argument.AddError("--size takes a width and a height, such as 1280x720.");
        return null;
    }
}
