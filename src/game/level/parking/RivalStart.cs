using Skolvar.Engine.Roads;

namespace Skolvar;

/// <summary>
/// Holds the traffic car that races the player for a bay at its start until the drive begins. Where the race begins on
/// the way, on its own trigger volume, the rival is out of sight until the player's car comes to that line, and then
/// sets off from behind it. A rival that has lost the race pulls up where it is, and drives no farther into a bay
/// that is taken.
/// </summary>
public sealed class RivalStart : Component
{
    public required Node rival;

    /// <summary>The bay that it races for.</summary>
    public required MainParker bay;

    public bool waitsForCar;
    bool carCame;
    bool isRacing;

    protected override void Created()
    {
        Hold(true);
        if (waitsForCar)
            rival.Active = false;
    }

    protected override void TriggerEnter(Collider other) => carCame |= other.IsPlayerCar();

    protected override void Update()
    {
        if (isRacing)
        {
            // The level puts a bay away once the player has parked in it.
            if (!bay.Enabled)
            {
                Hold(true);
                Enabled = false;
            }
            return;
        }
        if (GameManager.gameManager.IfExists()?.currentGameState != GameManager.AllGameStates.INGAME)
            return;
        if (waitsForCar && !carCame)
            return;
        rival.Active = true;
        Hold(false);
        isRacing = true;
    }

    void Hold(bool still)
    {
        rival.Get<PathFollower>()?.Enabled = !still;
        rival.Get<AIController>()?.Enabled = !still;
    }
}
