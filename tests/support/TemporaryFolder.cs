/*
 * Makes a new, uniquely named folder and deletes it with its contents on disposal.
 */
namespace Skolvar.Tests;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("skolvar-test-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
