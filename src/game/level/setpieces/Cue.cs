namespace Skolvar;

/// <summary>Sets a scene's actors going as the car comes: their animators wait disabled until then.</summary>
public sealed class Cue : Component
{
    public Animator[] actors = [];

    protected override void TriggerEnter(Collider other)
    {
        if (other.IsPlayerCar())
            SetPiece.Start(actors);
    }
}
