namespace Skolvar;

/// <summary>
/// The place behind a waiting tow truck. Once the car has stood in it for a moment, the truck's lift reaches back to
/// the car's nose and its hitch is put out, so that the hitch takes the car where it stands rather than while it rolls.
/// </summary>
public sealed class TowHitch : Component
{
    const float StandingSpeed = 1;

    /// <summary>The hitch's volume, with the <see cref="Tow_Trigger"/> and the truck's cue; out of use until now.</summary>
    public required Node hitch;

    /// <summary>The lift, one metre long along its z axis from the truck's back, stretched to the car's nose.</summary>
    public required Node lift;

    public float standFor = 1;

    /// <summary>Furthest that the lift reaches.</summary>
    public float reach = 8;

    float? standingSince;

    protected override void TriggerStay(Collider other)
    {
        if (!other.IsPlayerCar() || hitch.Active || GameManager.gameManager?.myCar is not { } car)
            return;
        if (Math.Abs(car.speed) > StandingSpeed)
        {
            standingSince = null;
            return;
        }
        standingSince ??= Time.Now;
        if (Time.Now - standingSince < standFor)
            return;
        // To the car's nose, whatever the car's shape.
        var gap =
            Physics.Raycast(lift.Position, lift.Forward, reach, out var hit) && hit.Collider.Node.IsUnder(car.Node.Root)
                ? hit.Distance
                : reach;
        lift.LocalScale = lift.LocalScale with { Z = Math.Max(0.3f, gap) };
        lift.Active = true;
        hitch.Active = true;
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.IsPlayerCar())
            standingSince = null;
    }
}
