/*
 * Turns one line of a playtest script into words, and single words into numbers, switches or keys.
 * Of cuts the line with the pattern at the end of the class, and the other methods each convert
 * one word. Input that does not fit ends in a PlaytestFailure, not in a default value.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Skolvar.Playtest;

/// <summary>Reads the words of a script's line.</summary>
static partial class Words
{
    /// <summary>Splits at spaces outside quotes, and drops a comment. Single quotes can hold double ones.</summary>
    public static string[] Of(string line) =>
        [
            .. Word()
                .Matches(line)
                .TakeWhile(word => !word.Value.StartsWith('#'))
                .Select(word =>
                    word.Groups["text"].Success
                        ? word.Groups["text"].Value
                        : throw new PlaytestFailure("A quote is not closed.")
                ),
        ];

    /// <summary>
    /// TryParse also accepts NaN and Infinity; IsFinite is what refuses them.
    /// </summary>
    public static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new PlaytestFailure($"\"{word}\" is not a number.");

    public static bool OnOff(string word) =>
        word switch
        {
            "on" => true,
            "off" => false,
            _ => throw new PlaytestFailure($"\"{word}\" is neither on nor off."),
        };

    /// <summary>One key, or several that are pressed together: "W+A".</summary>
    public static Key[] Keys(string word) => [.. word.Split('+').Select(KeyNamed)];

    static Key KeyNamed(string name)
    {
        // A lone digit gets a prefix, so "7" becomes "D7". "12" is two characters, stays as it is
        // and is refused below.
        var fullName = name switch
        {
            "Esc" => nameof(Key.Escape),
            [>= '0' and <= '9'] => "D" + name,
            _ => name,
        };
        // Checked against the exact names, case included, because Enum.Parse alone would also take
        // a number such as "12".
        return Enum.GetNames<Key>().Contains(fullName)
            ? Enum.Parse<Key>(fullName)
            : throw new PlaytestFailure($"There is no key \"{name}\".");
    }

    /// <summary>
    /// A quote without its partner fits only the last branch, which sets no text group; Of reads
    /// that as an unclosed quote.
    /// </summary>
    [GeneratedRegex(
        """
            "(?<text>[^"]*)"|'(?<text>[^']*)'|(?<text>[^\s"']\S*)|\S
            """
    )]
    private static partial Regex Word();
}
