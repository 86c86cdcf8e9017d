using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skolvar.Services;

/// <summary>
/// A file of JSON lines under <c>records/</c> in the data folder. A full one takes the place of the one before it,
/// so the two together never hold much more than twice <see cref="SizeLimit"/>.
/// </summary>
public sealed class RecordFile(string name)
{
    public const int SizeLimit = 1 << 20;

    static readonly JsonSerializerOptions Format = new(Json.Options)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    bool isFailing;

    public string Path { get; } = System.IO.Path.Combine(App.DataFolder, "records", name + ".jsonl");

    /// <summary>
    /// Adds a line. A record is not worth stopping the game for: a failure is reported once, and no more.
    /// </summary>
    public void Append(object record)
    {
        try
        {
            var file = new FileInfo(Path);
            if (!file.Exists)
                file.Directory!.Create();
            else if (file.Length >= SizeLimit)
                file.MoveTo(Path + ".old", overwrite: true);
            File.AppendAllText(Path, JsonSerializer.Serialize(record, Format) + "\n");
            isFailing = false;
        }
        catch (Exception error) when (error.IsFileError())
        {
            if (!isFailing)
                Log.Warning($"{Path} cannot be written: {error.Message}");
            isFailing = true;
        }
    }
}
