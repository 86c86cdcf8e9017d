namespace Skolvar;

/// <summary>
/// A barrier arm at a car park's way in or out. One that opens by itself lifts for each car and drops behind it; one
/// that does not lifts once, for good.
/// </summary>
public sealed class GatePassScript : Component
{
    public const string EntryIdle = "idel2";
    public const string ExitIdle = "idel";
    public const string EntryLift = "Entry_Stoper_Animation";
    public const string ExitLift = "Exit_Stoper_Animation";

    /// <summary>The arm, whose animator has the four clips.</summary>
    public required Node exitpass;

    public bool autoOpen;
    public bool isEntryStopper;

    Animator Arm => exitpass.Require<Animator>();

    protected override void FirstUpdate() => Arm.Play(isEntryStopper ? EntryIdle : ExitIdle);

    protected override void TriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar())
            return;
        if (!autoOpen)
        {
            Arm.Play(ExitLift);
            Node.Destroy();
            return;
        }
        Arm.Play(isEntryStopper ? EntryLift : ExitLift);
    }

    protected override void TriggerExit(Collider other)
    {
        if (autoOpen && other.IsPlayerCar())
            Arm.Play(isEntryStopper ? EntryIdle : ExitIdle);
    }
}
