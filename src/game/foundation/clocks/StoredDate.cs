using System.Globalization;

namespace Skolvar;

/// <summary>A local date and time in the settings store, as the decimal text of its 64-bit value.</summary>
public static class StoredDate
{
    /// <summary>Null when the key is absent or holds no date.</summary>
    public static DateTime? Get(string key)
    {
        try
        {
            return long.TryParse(Stored.GetString(key), CultureInfo.InvariantCulture, out var value)
                ? DateTime.FromBinary(value)
                : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    public static void Save(string key, DateTime date) =>
        Stored.SaveString(key, date.ToBinary().ToString(CultureInfo.InvariantCulture));
}
