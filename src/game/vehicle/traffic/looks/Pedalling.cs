using Skolvar.Engine.Roads;

namespace Skolvar;

/// <summary>Turns a cyclist's legs as fast as the bicycle goes, and rests them while it brakes.</summary>
public sealed class Pedalling : Component
{
    public required Driver driver;
    public required Animator legs;

    protected override void LateUpdate() => legs.Speed = driver.IsBraking ? 0 : driver.Speed / driver.TopSpeed;
}
