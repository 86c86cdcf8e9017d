using Skolvar.Engine.Roads;

namespace Skolvar;

/// <summary>
/// A pedestrian of the town's traffic, who stands still while the player's car is in the way or touches them. A car
/// that has stood near them a while is passed where their way turns clear of it; one that stands across their way is
/// waited for, a short step from its side, until it moves off.
/// </summary>
public sealed class PedestrianController : Component
{
    const float Immovable = 100_000;

    /// <summary>How long a car must stand in the way before they go on, in seconds.</summary>
    public const float Patience = 2.5f;

    /// <summary>In metres a second: slower than this, a car stands.</summary>
    public const float StandingSpeed = 0.3f;

    public required Body body;
    public required Animator animator;
    public required Walker parentMove;

    /// <summary>Striking this one costs the car all of its health.</summary>
    public bool instantGameOver;

    Locomotion locomotion = null!;
    float speed;
    float direction;
    bool isBlocked;
    bool isStruck;
    Body? car;
    float carStood;
    bool goesOn;
    Func<Collider, bool> isTheCar = null!;

    protected override void Created()
    {
        isTheCar = collider => collider.Body == car;
        locomotion = new(animator);
        parentMove.Steered += (steering, brake, throttle) =>
            (speed, direction) = (Maths.Clamp01(throttle - brake), steering);
    }

    // Put somewhere else while held, a pedestrian would never hear that the car has gone.
    protected override void OnDisabled() => Hold(isBlocked: false, isStruck: false);

    protected override void Update()
    {
        WaitForCar();
        locomotion.Do(parentMove.Enabled ? speed : 0, direction * 45);
    }

    // A car that holds them and has stood long enough lets them go on, until they come up to it; one that moves holds
    // them again.
    void WaitForCar()
    {
        var stands = car is null || car.Velocity.Length() < StandingSpeed;
        carStood = (isBlocked || isStruck) && stands ? carStood + Time.Delta : 0;
        var wasGoingOn = goesOn;
        goesOn =
            stands
            && (goesOn || carStood >= Patience)
            && !(car is not null && WayAhead.IsBlocked(Node, body, isTheCar));
        if (goesOn != wasGoingOn)
            Hold(isBlocked, isStruck);
    }

    protected override void TriggerStay(Collider other)
    {
        if (!other.IsPlayerCar())
            return;
        car = other.Body;
        Hold(isBlocked: true, isStruck);
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.IsPlayerCar())
            Hold(isBlocked: false, isStruck);
    }

    protected override void CollisionEnter(Collision collision)
    {
        if (!collision.Other.IsPlayerCar())
            return;
        car = collision.Other.Body;
        Hold(isBlocked, isStruck: true);
        // Walking on past a car that stands, they brush it themselves.
        if (!goesOn)
            Struck(instantGameOver);
    }

    protected override void CollisionExit(Collision collision)
    {
        if (collision.Other.IsPlayerCar())
            Hold(isBlocked, isStruck: false);
    }

    // Only while the level is driven: a car that rolls on after the end, or under a bust, costs nothing more.
    static void Struck(bool costsAll)
    {
        if (
            Z5RGameConstants.isCopBustingStarted
            || GameManager.gameManager.IfExists() is not { currentGameState: GameManager.AllGameStates.INGAME } level
        )
            return;
        var violation = Violation.Begin().Mark();
        level.currentDamage = costsAll ? 0 : level.currentDamage - 1;
        violation.RefreshHealth().CheckLoss();
    }

    void Hold(bool isBlocked, bool isStruck)
    {
        (this.isBlocked, this.isStruck) = (isBlocked, isStruck);
        if (!isBlocked && !isStruck)
            (car, goesOn) = (null, false);
        parentMove.Enabled = goesOn || (!isBlocked && !isStruck);
        (body.Locks, body.Mass) = parentMove.Enabled ? (Locks.Rotation, 1) : (Locks.All, Immovable);
    }
}
