using System.Text;

namespace Skolvar.Engine;

/// <summary>Writes files so that a crash or a full disk leaves the old contents whole.</summary>
public static class SafeFile
{
    /// <param name="path">The file; its folder is made if need be.</param>
    /// <param name="text">The new contents.</param>
    /// <param name="keepOldAs">Where the replaced contents are to be kept, if anywhere.</param>
    public static void Write(string path, string text, string? keepOldAs = null) =>
        Write(path, Encoding.UTF8.GetBytes(text), keepOldAs);

    public static void Write(string path, ReadOnlySpan<byte> contents, string? keepOldAs = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        try
        {
            using (var file = File.Create(temporary))
            {
                file.Write(contents);
                file.Flush(flushToDisk: true);
            }
            if (keepOldAs is not null && File.Exists(path))
                File.Move(path, keepOldAs, overwrite: true);
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>Whether an exception is the file system's refusal, and not a fault of the program.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether a name from outside is one file's name, which cannot lead out of the folder it is put in.</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name.Trim('.').Length > 0
        && !name.Any(letter => letter is '/' or '\\' or ':' || char.IsControl(letter));
}
