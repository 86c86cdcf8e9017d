using System.Text.Json.Nodes;

namespace Skolvar;

/// <summary>The newest table that has been downloaded, kept as a file with its version in the settings.</summary>
sealed class TableCache(string fileName, Func<float> storedVersion, Action<float> storeVersion)
{
    public float Version => storedVersion();

    /// <summary>
    /// Null when there is no cache. One that cannot be used is forgotten with its version, or it would shut out
    /// every download until a still newer one came.
    /// </summary>
    public T? Read<T>(Func<JsonObject, T> build, Action<Exception> report)
        where T : class
    {
        var text = Z5RHandleTextFile.ReadFile(fileName);
        try
        {
            return text == "" ? null : build(TableJson.Parse(text));
        }
        catch (Exception damage)
        {
            report(damage);
            storeVersion(0);
            Z5RHandleTextFile.DeleteFile(fileName);
            return null;
        }
    }

    public void Keep(string text, float version)
    {
        Z5RHandleTextFile.WriteFile(fileName, text);
        storeVersion(version);
    }
}
