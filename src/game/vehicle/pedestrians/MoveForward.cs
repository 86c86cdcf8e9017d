namespace Skolvar;

/// <summary>
/// Walks straight ahead, and stops for the player's car until it has been gone three seconds. A car that has stood
/// near them a while without being in their way is passed; one that stands across their way is waited for, a short
/// step from its side, however long it stands.
/// </summary>
public sealed class MoveForward : Component
{
    public const string StopTrigger = "StopTrigger";
    public const string WalkingTrigger = "WalkingTrigger";

    /// <summary>The animator's state between those two triggers.</summary>
    public const string StandingState = "Halted";

    /// <summary>In metres a second.</summary>
    public float speed;

    public bool isWalking = true;
    public Animator? anim;

    Body? car;
    float carStood;
    Func<Collider, bool> isTheCar = null!;

    protected override void Created() => isTheCar = collider => collider.Body == car;

    protected override void Update()
    {
        WaitForCar();
        if (isWalking && anim?.State != StandingState)
            Node.Position += Node.Forward * speed * Time.Delta;
    }

    // Held by a car that has stood long enough, they go on unless it is in their way; the car that moves again, or
    // that they come up to, stops them again.
    void WaitForCar()
    {
        if (car is null)
            return;
        var stands = car.Velocity.Length() < PedestrianController.StandingSpeed;
        carStood = stands ? carStood + Time.Delta : 0;
        var isInTheWay = WayAhead.IsBlocked(Node, Node.Get<Body>(), isTheCar);
        if (!isWalking && carStood >= PedestrianController.Patience && !isInTheWay)
            WalkOn();
        else if (isWalking && (!stands || isInTheWay) && anim is not null)
            Stop();
    }

    protected override void TriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar() || anim is null)
            return;
        (car, carStood) = (other.Body, 0);
        Stop();
    }

    protected override void TriggerExit(Collider other)
    {
        if (!other.IsPlayerCar() || anim is null)
            return;
        car = null;
        Cancel(WalkOn);
        if (!isWalking)
            After(3, WalkOn);
    }

    void Stop()
    {
        Cancel(WalkOn);
        anim!.SetTrigger(StopTrigger);
        isWalking = false;
    }

    void WalkOn()
    {
        anim!.SetTrigger(WalkingTrigger);
        isWalking = true;
    }
}
