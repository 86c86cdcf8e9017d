using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>Switches off the speed volumes grouped under it in a Challenge, where the car has other things to mind.</summary>
public sealed class SpeedCollider : Component
{
    public Node? SpeedColliders;

    protected override void FirstUpdate()
    {
        if (isMissionMode)
            SpeedColliders?.Active = false;
    }
}
