using System.Globalization;

namespace Skolvar.Playtest;

/// <summary>Stored values as a script writes them: 7 is an int, 7.0 a float and anything else a text.</summary>
static class StoredText
{
    public static void Set(string key, string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var whole))
            Stored.SaveInt(key, whole);
        else if (text.Contains('.') && float.TryParse(text, CultureInfo.InvariantCulture, out var fraction))
            Stored.SaveFloat(key, fraction);
        else
            Stored.SaveString(key, text);
    }

    public static string Get(string key) => Stored.Describe(key) ?? "absent";
}
