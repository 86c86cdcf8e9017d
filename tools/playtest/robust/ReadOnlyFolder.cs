/*
 * Runs the monkey on a copy of the lived-in folder whose write permissions are taken away. File
 * hashes from before and after the run, together with the progress read back, show whether
 * anything changed, and the monkey is told which message it must see.
 */
using System.Security.Cryptography;

namespace Skolvar.Playtest;

/// <summary>A data folder that may not be written to: the game starts, says that it cannot save, and changes nothing.</summary>
static class ReadOnlyFolder
{
    public static void Run(RunOptions options, string lived, Progress progress, int frames, Ordeal ordeal)
    {
        var folder = Child.Copy(lived);
        var before = Fingerprints(folder);
        SetWritable(folder, false);
        try
        {
            // Root may write anywhere, so under root the game runs as a user who may not.
            var run = Child.Monkey(
                options,
                folder,
                new MonkeyPlan(frames, MustSay: "Trouble.NotSaved.Title"),
                asNobody: Environment.IsPrivilegedProcess
            );
            // Each fingerprint joins path and hash, so a file added, removed or renamed breaks the
            // equality as surely as one rewritten.
            ordeal.Judge(
                "a read-only data folder",
                [
                    .. Child.Complaint(run),
                    .. Fingerprints(folder).SequenceEqual(before) ? [] : new[] { "its files changed" },
                    .. progress.DifferencesFrom(Progress.Of(folder)),
                ]
            );
        }
        finally
        {
            // Deleting entries needs write permission on their folders, so it is given back first,
            // even when the run threw.
            SetWritable(folder, true);
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Sorted because the file system promises no order, and the two lists are compared position by
    /// position.
    /// </summary>
    static List<string> Fingerprints(string folder) =>
        [
            .. Directory
                .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(file => $"{file} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}"),
        ];

    static void SetWritable(string folder, bool writable)
    {
        const UnixFileMode ReadOnly = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        const UnixFileMode Enter = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;
        // Only the owner ever gets the write bit: files go between 444 and 644, folders between
        // 555 and 755.
        var writes = writable ? UnixFileMode.UserWrite : 0;
        if (OperatingSystem.IsWindows())
            throw new PlaytestFailure("A read-only folder is tried on Linux, as a user other than root.");
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            File.SetUnixFileMode(file, ReadOnly | writes);
        // Folders keep their execute bits, without which nothing inside could be opened. The
        // enumeration leaves out the top folder, so it is appended.
        foreach (var inner in Directory.EnumerateDirectories(folder, "*", SearchOption.AllDirectories).Append(folder))
            File.SetUnixFileMode(inner, ReadOnly | Enter | writes);
    }
}
