using Skolvar.Engine.Roads;

namespace Skolvar;

/// <summary>Someone who waits at a crossing until a <see cref="PedestrianTrigger"/> sends them over.</summary>
public sealed class PedestrianRoadSign : Component
{
    public required Animator animator;

    /// <summary>For a figure that was modelled lying down.</summary>
    public bool keepVertical;

    public void StartPedestrian() => animator.SetBool(Locomotion.Walking, true);

    public void StopPedestrin() => animator.SetBool(Locomotion.Walking, false);

    internal void SetMoving(bool moving)
    {
        Node.Get<MoveForward>()?.Enabled = moving;
        Node.Get<SmartPedestrian>()?.Enabled = moving;
    }

    protected override void Created() => StopPedestrin();

    protected override void Update()
    {
        if (keepVertical)
            Node.LocalAngles = Node.LocalAngles with { X = 90 };
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.Tag != "Stop")
            return;
        StopPedestrin();
        SetMoving(false);
    }
}
