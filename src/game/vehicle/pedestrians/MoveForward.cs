namespace Skolvar;

/// <summary>Walks straight ahead, and stops for the player's car until it has been gone three seconds.</summary>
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

    protected override void Update()
    {
        if (isWalking && anim?.State != StandingState)
            Node.Position += Node.Forward * speed * Time.Delta;
    }

    protected override void TriggerEnter(Collider other)
    {
        if (!other.IsPlayerCar() || anim is null)
            return;
        Cancel(WalkOn);
        anim.SetTrigger(StopTrigger);
        isWalking = false;
    }

    protected override void TriggerExit(Collider other)
    {
        if (!other.IsPlayerCar() || anim is null)
            return;
        Cancel(WalkOn);
        After(3, WalkOn);
    }

    void WalkOn()
    {
        anim!.SetTrigger(WalkingTrigger);
        isWalking = true;
    }
}
