namespace Skolvar;

/// <summary>Hides the model on its node when the player's car reaches it.</summary>
public sealed class DisableOnTOuch : Component
{
    protected override void TriggerEnter(Collider other)
    {
        if (other.IsPlayerCar())
            Node.Require<Model>().Enabled = false;
    }
}
