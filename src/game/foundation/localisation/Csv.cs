/*
 * Turns text into rows of fields in one pass, with a single position handed by reference from Read
 * to ReadField and on to ReadQuoted. Each helper leaves it on the first character that it did not
 * consume. Line breaks end a row only outside quotes.
 */
using System.Text;

namespace Skolvar;

/// <summary>Comma-separated rows. A field that begins with a quote, double or single, runs to the matching one.</summary>
static class Csv
{
    /// <exception cref="FormatException">A quote is never closed.</exception>
    public static List<List<string>> Read(string text)
    {
        List<List<string>> rows = [];
        for (var at = text.StartsWith('\uFEFF') ? 1 : 0; at < text.Length; at++)
        {
            // Skips blank lines and the second half of a "\r\n" pair, so neither adds a row.
            if (text[at] is '\r' or '\n')
                continue;
            List<string> row = [ReadField(text, ref at)];
            while (at < text.Length && text[at] == ',')
            {
                at++;
                row.Add(ReadField(text, ref at));
            }
            rows.Add(row);
        }
        return rows;
    }

    static string ReadField(string text, ref int at)
    {
        var quoted = at < text.Length && text[at] is '"' or '\'' ? ReadQuoted(text, ref at) : "";
        var start = at;
        while (at < text.Length && text[at] is not (',' or '\r' or '\n'))
            at++;
        return quoted + text[start..at];
    }

    static string ReadQuoted(string text, ref int at)
    {
        var (quote, field) = (text[at], new StringBuilder());
        while (true)
        {
            var end = text.IndexOf(quote, at + 1);
            if (end < 0)
                throw new FormatException("A quoted field is never closed.");
            field.Append(text, at + 1, end - at - 1);
            at = end + 1;
            // A doubled quote stands for one, and the field goes on: "a""b" gives a"b.
            if (at == text.Length || text[at] != quote)
                return field.ToString();
            field.Append(quote);
        }
    }
}
