namespace Skolvar;

/// <summary>
/// The place where a flagger holds the traffic. The flagger's volume fines a car that moves inside it, so it is
/// switched on only once a car has stood still here for a moment, or has come through here without stopping. Its
/// paddle turns from STOP to SLOW once the car has waited.
/// </summary>
public sealed class FlaggerStation : Component
{
    public const string StopFace = "Stop";
    public const string ToSlow = "Turn to slow";
    public const string ToStop = "Turn to stop";

    const float Stopped = 1;

    // A car that only touches the speed on its way in, before it creeps up to the line, has not yet stopped.
    const float StandingSeconds = 1;

    /// <summary>Its node waits inactive.</summary>
    public required Flaggers_Trigger flagger;

    public Animator? paddle;
    bool waved;
    float? standingSince;

    protected override void TriggerStay(Collider other)
    {
        if (!other.IsPlayerCar() || RuleCar.Find() is not { } car)
            return;
        standingSince = car.speed <= Stopped ? standingSince ?? Time.Now : null;
        if (Time.Now - standingSince >= StandingSeconds)
            flagger.Node.Active = true;
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.IsPlayerCar())
            flagger.Node.Active = true;
    }

    protected override void Update()
    {
        var paid = flagger.isTriggered && flagger.timer > flagger.waitTime;
        if (paid == waved)
            return;
        waved = paid;
        paddle?.Play(paid ? ToSlow : ToStop);
    }
}
