namespace Skolvar;

/// <summary>Swings its gates as a car comes through.</summary>
public sealed class ToggleGates : Component
{
    public Gateentry[] gates = [];

    protected override void TriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar())
            return;
        foreach (var gate in gates)
            gate.toggleGate();
    }
}
