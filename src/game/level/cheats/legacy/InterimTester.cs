namespace Skolvar;

/// <summary>A stand-in for trying the screen between levels, which puts its object away as soon as it is made.</summary>
public sealed class InterimTester : Component
{
    protected override void Created() => Node.Active = false;
}
