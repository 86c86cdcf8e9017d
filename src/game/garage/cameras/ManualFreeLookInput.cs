namespace Skolvar;

/// <summary>Lets the pointer swing the orbit on its node only while the button is held.</summary>
public sealed class ManualFreeLookInput : Component
{
    OrbitViewpoint _freeCam = null!;
    bool _freeLookActive;

    protected override void Created() => _freeCam = Node.Require<OrbitViewpoint>();

    protected override void FirstUpdate() => OrbitViewpoint.AxisReader = ReadAxis;

    protected override void Update() => _freeLookActive = Input.IsHeld(Key.Mouse) && _freeCam.Enabled;

    float ReadAxis(string axis) => _freeLookActive ? OrbitViewpoint.PointerAxis(axis) : 0;
}
