namespace Skolvar;

/// <summary>One volume of a <see cref="Checkpointer"/>'s chain. Its node's name is its number.</summary>
public sealed class CheckpointCollision : Component
{
    public Checkpointer? cpr;

    protected override void Created() => cpr = Node.GetInParents<Checkpointer>();

    protected override void TriggerEnter(Collider other)
    {
        if (other.IsPlayerCar())
            cpr?.SetLast(Node.Name);
    }
}
