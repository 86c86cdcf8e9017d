namespace Skolvar;

/// <summary>Named switches, for a developer's panel.</summary>
public sealed class Pragmas
{
    public List<PragmaData> pData = [];
}

public sealed record PragmaData(string name, bool val)
{
    public Colour GetPragmaColor() => val ? new(0, 1, 0) : new(1, 0, 0);
}
