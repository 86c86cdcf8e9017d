namespace Skolvar;

/// <summary>A swinging gate, hung on the right or the left, which starts open or shut and can be swung the other way.</summary>
public sealed class Gateentry : Component
{
    public const string OpenRight = "openright";
    public const string OpenLeft = "openleft";
    public const string CloseRight = "close";
    public const string CloseLeft = "closeleft";

    public required Animator gateanim;
    public bool atStartOpen;
    public bool isRight;

    protected override void FirstUpdate() => gateanim.Play(atStartOpen ? Opened : Closed);

    /// <summary>Swings it away from how it started; again, it stays there.</summary>
    public void toggleGate() => gateanim.Play(atStartOpen ? Closed : Opened);

    string Opened => isRight ? OpenRight : OpenLeft;
    string Closed => isRight ? CloseRight : CloseLeft;
}
