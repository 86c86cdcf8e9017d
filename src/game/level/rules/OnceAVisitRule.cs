namespace Skolvar;

/// <summary>
/// A rule that judges the player's car while it is inside the rule's volume, and fines it at most once a visit: a
/// fined car is judged again only after it has wholly left.
/// </summary>
public abstract class OnceAVisitRule : Component
{
    readonly Visit visit = new();

    public VehicleControl? car;

    /// <summary>Whether the car has been fined in this visit.</summary>
    protected bool fined;

    /// <summary>Whether the rule holds in this level at all.</summary>
    protected virtual bool Applies => true;

    protected override void FirstUpdate() => car = GameManager.gameManager?.myCar;

    protected override void TriggerStay(Collider other)
    {
        if (fined || !other.IsPlayerCar() || !Applies || GameManager.gameManager is not { } level)
            return;
        if (!car.Exists())
        {
            car = RuleCar.Find();
            return;
        }
        Judge(car, level);
    }

    /// <summary>Looks at the car in the volume; a fine sets <see cref="fined"/>.</summary>
    protected abstract void Judge(VehicleControl car, GameManager level);

    protected override void TriggerEnter(Collider other) => visit.Enter(other);

    protected override void TriggerExit(Collider other)
    {
        if (visit.Leave(other))
            fined = false;
    }
}
