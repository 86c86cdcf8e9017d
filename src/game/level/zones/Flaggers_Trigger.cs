using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// Where a road-works flagger holds the traffic. A car that stops and waits is paid; one that rolls on is fined. A
/// visit ends in whichever comes first.
/// </summary>
public sealed class Flaggers_Trigger : Component
{
    const float Stopped = 1;

    public float waitTime = 2;
    public string reasonFollowed = "Notification.FlaggersFollowed.Text";
    public string reasonNotFollowed = "Notification.FlaggersNotFollowed.Text";
    public VehicleControl? vCar;
    public bool startTimer;
    public bool isTriggered;
    public float timer;

    protected override void FirstUpdate() => vCar = GameManager.gameManager?.myCar;

    protected override void Update()
    {
        if (startTimer)
            timer += Time.Delta;
    }

    protected override void TriggerStay(Collider other)
    {
        if (!other.IsPlayerCar())
            return;
        if (!vCar.Exists())
        {
            vCar = GameManager.gameManager?.myCar;
            return;
        }
        if (vCar.speed <= Stopped)
        {
            startTimer = true;
            if (timer <= waitTime || isTriggered)
                return;
            isTriggered = true;
            Reward.Of(RoadSignsCoinsReward).Pay().Popup(reasonFollowed).Total();
        }
        else if (!isTriggered)
        {
            isTriggered = true;
            Violation.Begin().Charge().Notify(reasonNotFollowed);
        }
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.IsPlayerCar())
            (startTimer, isTriggered, timer) = (false, false, 0);
    }
}
