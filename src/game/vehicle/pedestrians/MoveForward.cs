namespace Skolvar;

/// <summary>
/// Walks straight ahead, and stops for the player's car until it has been gone three seconds. A car that stands in
/// the way is waited for only so long: they walk on, as they would round it, until it moves again.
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

    protected override void Update()
    {
        WaitForCar();
        if (isWalking && anim?.State != StandingState)
            Node.Position += Node.Forward * speed * Time.Delta;
    }

    // Held by a car that has stood long enough, they go on; the car that moves again stops them again.
    void WaitForCar()
    {
        if (car is null)
            return;
        var stands = car.Velocity.Length() < PedestrianController.StandingSpeed;
        carStood = stands ? carStood + Time.Delta : 0;
        if (!isWalking && carStood >= PedestrianController.Patience)
            WalkOn();
        else if (isWalking && !stands && anim is not null)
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
