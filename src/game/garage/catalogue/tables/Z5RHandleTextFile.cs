namespace Skolvar;

/// <summary>Whole text files in the data folder. The file system's errors reach the caller.</summary>
public static class Z5RHandleTextFile
{
    public static void WriteFile(string filename, string data) => SafeFile.Write(PathOf(filename), data);

    /// <summary>A missing file reads as empty.</summary>
    public static string ReadFile(string filename) =>
        File.Exists(PathOf(filename)) ? File.ReadAllText(PathOf(filename)) : "";

    public static void DeleteFile(string filename) => File.Delete(PathOf(filename));

    static string PathOf(string filename) => Path.Combine(App.DataFolder, filename);
}
