using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>An older signal volume that judges nothing: it keeps its text, and when its signal last changed.</summary>
public sealed class TrafficSignalTrigger : Component
{
    // How square to the volume's right a car must come to count as coming from there.
    const float FromTheRight = 0.8f;

    public string SignalMessage = "";
    public string _signalMessage = "";
    public SignalLight _signalType;
    public float TriggerStartTime;

    public static float ActivateAfterInterval => TrafficSignalActivateTime;

    public bool isCarEnteringFromRightSide =>
        RuleCar.Find() is { } car && Vector3.Dot(car.Node.Forward, Node.Right) > FromTheRight;

    protected override void Created()
    {
        _signalMessage = GlobalLocalisation.FormatText(SignalMessage) ?? "";
        TriggerStartTime = Time.Now - TrafficSignalActivateTime;
    }

    public void SetSignalDoneTime() => TriggerStartTime = Time.Now;
}
