using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// A stop line at a signal. A car that passed its <see cref="detect"/> volume while the light was red turns it red, and
/// is then fined on every entry until the light's switch re-enables it.
/// </summary>
public sealed class TrafficDetector : Component
{
    // Brief, so that the junction is soon in view again.
    const int NotificationTime = 1;

    public bool isRed;

    /// <summary>This volume only reports a red light to the stop line's <see cref="detector"/>.</summary>
    public bool detect;

    public string reason = "TrafficSignal.Text";
    public Node? detector;

    protected override void OnEnabled() => isRed = false;

    protected override void TriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar())
            return;
        if (detect)
        {
            detector?.GetInParents<TrafficDetector>()?.isRed = true;
            return;
        }
        if (isRed)
            Violation
                .Begin()
                .Charge(TrafficSignalsCoinsPenalty)
                .Count()
                .Notify(reason)
                .MarkHit(NotificationTime)
                .ReportToPolice();
    }
}
