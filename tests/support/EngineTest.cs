namespace Skolvar.Tests;

/// <summary>Gives each test a fresh, empty world. There is one world at a time, so these tests take turns.</summary>
[Collection(nameof(EngineTest))]
public abstract class EngineTest : IDisposable
{
    protected TestWorld Sim { get; } = new();

    public void Dispose()
    {
        Sim.Dispose();
        GC.SuppressFinalize(this);
    }
}
