namespace Skolvar.Desktop;

/// <summary>Keeps two copies of the game from saving over one another. The system lifts it when a process dies.</summary>
public sealed class DataFolderClaim : IDisposable
{
    readonly FileStream? held;

    DataFolderClaim(FileStream? held) => this.held = held;

    /// <summary>Null when another copy has the folder.</summary>
    public static DataFolderClaim? Stake(string folder)
    {
        var path = Path.Combine(folder, "running.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Nothing can be saved there, so there is nothing to guard. The first save will say so.
            return new(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
