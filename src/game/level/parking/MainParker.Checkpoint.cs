namespace Skolvar;

// A checkpoint is reached by touching it; an end checkpoint by stopping at it.
public sealed partial class MainParker
{
    const float EndSpotPoll = 0.1f;

    /// <summary>When the car first touches one of the checkpoint's sensors.</summary>
    internal void StartCheckpoint() => Run(Checkpoint());

    IEnumerable<Wait> Checkpoint()
    {
        while (checks == 1 && !(CheckDirection || checkDirection2 || checkDirection3))
        {
            if (!isEndSpot)
            {
                Pass();
                yield break;
            }
            if (gm.IfExists()?.myCarRigidbody is { } car && car.Velocity.Length() < Stopped && !IsHeldByBust)
                Report();
            yield return Wait.Seconds(EndSpotPoll);
        }
    }

    void Pass()
    {
        if (tickMark is not null)
        {
            tickMark.Active = true;
            tickMark.Get<TickmarkScript>()?.showTickMark();
        }
        BlinkCameraButton("pingpong2");
        if (!IsHeldByBust)
            Report();
    }
}
