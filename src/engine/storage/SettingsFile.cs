/*
 * Keeps the values in memory, loaded once by the constructor, and writes them all back when they
 * have changed. Changes only mark the store; Save asks for a write, which the next WriteIfSaved
 * carries out, while Flush writes unasked. Each write moves the previous file to the ".good" path,
 * which is read when the main file is missing or damaged.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skolvar.Engine;

/// <summary>The settings store's values and their file, with the last good file beside it.</summary>
sealed class SettingsFile
{
    /// <summary>
    /// Null members are left out, so an int of 3 is stored as { "int": 3 }; NaN and the infinities
    /// are written as strings.
    /// </summary>
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    readonly string path;
    readonly Dictionary<string, StoredValue> values;
    bool changed;
    bool saveAsked;

    public SettingsFile(string path)
    {
        this.path = path;
        values = Read(path) ?? Read(LastGoodPath) ?? [];
    }

    public event Action? WriteFailed;

    /// <summary>True from a failed write until one succeeds.</summary>
    public bool IsFailing { get; private set; }

    string LastGoodPath => path + ".good";

    public StoredValue? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, StoredValue value)
    {
        // Records compare arrays by reference, so a new array counts as a change even when its
        // elements are equal.
        changed |= value != Get(key);
        values[key] = value;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    public void Save() => saveAsked = true;

    public void WriteIfSaved()
    {
        if (saveAsked)
            Flush();
    }

    public void Flush()
    {
        // Cleared even if the write fails: changed then stays true, and the next Save or Flush
        // tries again.
        saveAsked = false;
        if (!changed)
            return;
        try
        {
            var sorted = new SortedDictionary<string, StoredValue>(values, StringComparer.Ordinal);
            var contents = JsonSerializer.SerializeToUtf8Bytes(sorted, Format);
            SafeFile.Write(path, contents, keepOldAs: LastGoodPath);
            // With no earlier file to move there, as on a first write, the backup gets the new
            // contents.
            if (!File.Exists(LastGoodPath))
                SafeFile.Write(LastGoodPath, contents);
            changed = IsFailing = false;
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Only the first of a run of failures is logged and raised.
            if (IsFailing)
                return;
            IsFailing = true;
            Log.Error($"Progress could not be saved to {path}: {error.Message}");
            Log.Guard(() => WriteFailed?.Invoke(), "reporting a failed save");
        }
    }

    Dictionary<string, StoredValue>? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            var read = JsonSerializer.Deserialize<Dictionary<string, StoredValue>>(File.ReadAllBytes(file), Format);
            // One null entry condemns the whole file.
            if (read is not null && !read.ContainsValue(null!))
                return read;
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Warning($"{file} cannot be read: {error.Message}");
        }
        SetAside(file);
        return null;
    }

    void SetAside(string file)
    {
        // Makes the next Flush write a new file, even if no value is set.
        changed = true;
        try
        {
            File.Move(file, file + ".damaged", overwrite: true);
            Log.Warning($"The damaged {file} was set aside.");
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"The damaged {file} could not be set aside: {error.Message}");
        }
    }
}

/// <summary>One value of the store. Exactly one member is set, and says what type it has.</summary>
sealed record StoredValue(
    int? Int = null,
    float? Float = null,
    string? Text = null,
    int[]? Ints = null,
    float[]? Floats = null,
    bool[]? Bools = null,
    string[]? Texts = null
)
{
    public override string ToString() =>
        Text
        ?? Json.Write(
            new object?[] { Int, Float, Ints, Floats, Bools, Texts }.FirstOrDefault(member => member is not null)
        );
}
