namespace Skolvar;

/// <summary>
/// The place where a flagger holds the traffic. The flagger's volume fines a car that moves inside it, so it is
/// switched on only once a car has stopped here, or has come through here without stopping. Its paddle turns from
/// STOP to SLOW once the car has waited.
/// </summary>
public sealed class FlaggerStation : Component
{
    public const string StopFace = "Stop";
    public const string ToSlow = "Turn to slow";
    public const string ToStop = "Turn to stop";

    const float Stopped = 1;

    /// <summary>Its node waits inactive.</summary>
    public required Flaggers_Trigger flagger;

    public Animator? paddle;
    bool waved;

    protected override void TriggerStay(Collider other)
    {
        if (other.IsPlayerCar() && RuleCar.Of(other) is { speed: <= Stopped })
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
