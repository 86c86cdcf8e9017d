namespace Skolvar.Engine;

/// <summary>
/// The settings store: typed values under case-sensitive keys. A key that is absent, or holds another type,
/// reads as the fallback. <c>Set</c> changes a value in memory; <c>Save</c> also has it written after this frame.
/// Whatever is unsaved is written at exit.
/// </summary>
public static class Stored
{
    /// <summary>Raised when saving begins to fail. The old file is kept, and the next save tries again.</summary>
    public static event Action WriteFailed
    {
        add => Store.WriteFailed += value;
        remove => Store.WriteFailed -= value;
    }

    static SettingsFile Store => World.Current.Store;

    public static bool Has(string key) => Store.Get(key) is not null;

    /// <summary>A value of any type as text, for a developer to read; null when absent.</summary>
    public static string? Describe(string key) => Store.Get(key)?.ToString();

    public static int GetInt(string key, int fallback = 0) => Store.Get(key)?.Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key)?.Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Get(key)?.Text ?? fallback;

    /// <summary>A bool is an int, and true only when it is exactly 1.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static int[] GetInts(string key) => [.. Store.Get(key)?.Ints ?? []];

    public static float[] GetFloats(string key) => [.. Store.Get(key)?.Floats ?? []];

    public static bool[] GetBools(string key) => [.. Store.Get(key)?.Bools ?? []];

    public static string[] GetStrings(string key) => [.. Store.Get(key)?.Texts ?? []];

    public static Colour GetColour(string key, Colour fallback = default) =>
        Store.Get(key)?.Floats is [var r, var g, var b, var a] ? new(r, g, b, a) : fallback;

    public static void SetInt(string key, int value) => Store.Set(key, new(Int: value));

    public static void SetFloat(string key, float value) => Store.Set(key, new(Float: value));

    public static void SetString(string key, string value) => Store.Set(key, new(Text: value));

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void SetInts(string key, IEnumerable<int> values) => Store.Set(key, new(Ints: [.. values]));

    public static void SetFloats(string key, IEnumerable<float> values) => Store.Set(key, new(Floats: [.. values]));

    public static void SetBools(string key, IEnumerable<bool> values) => Store.Set(key, new(Bools: [.. values]));

    public static void SetStrings(string key, IEnumerable<string> values) => Store.Set(key, new(Texts: [.. values]));

    public static void SetColour(string key, Colour value) => SetFloats(key, [value.R, value.G, value.B, value.A]);

    public static void SaveInt(string key, int value) => Save(key, new(Int: value));

    public static void SaveFloat(string key, float value) => Save(key, new(Float: value));

    public static void SaveString(string key, string value) => Save(key, new(Text: value));

    public static void SaveBool(string key, bool value) => SaveInt(key, value ? 1 : 0);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Has every change written after this frame. However often it is called, that is one write.</summary>
    public static void Save() => Store.Save();

    static void Save(string key, StoredValue value)
    {
        Store.Set(key, value);
        Store.Save();
    }
}
