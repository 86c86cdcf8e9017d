namespace Skolvar;

/// <summary>
/// A zone that a car may pass through but not linger in: one that stays longer than <see cref="waitTime"/> is fined,
/// once a visit. Each kind says only when its clock starts.
/// </summary>
public abstract class TimedZone : Component
{
    public float waitTime = 2;
    public string reason = "";
    public bool startTimer;
    public bool isTriggered;
    public float timer;

    /// <summary>The clock starts as the car comes in, not at the first step that finds it inside.</summary>
    protected virtual bool TimesFromEntry => false;

    protected override void Update()
    {
        if (startTimer)
            timer += Time.Delta;
    }

    protected override void TriggerEnter(Collider other)
    {
        if (TimesFromEntry && other.IsPlayerCar())
            startTimer = true;
    }

    protected override void TriggerStay(Collider other)
    {
        if (!other.IsPlayerCar())
            return;
        if (!TimesFromEntry)
            startTimer = true;
        if (timer <= waitTime || isTriggered)
            return;
        isTriggered = true;
        Violation.Begin().Charge().Notify(reason);
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.IsPlayerCar())
            (startTimer, isTriggered, timer) = (false, false, 0);
    }
}
