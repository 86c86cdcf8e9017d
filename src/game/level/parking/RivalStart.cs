using Skolvar.Engine.Roads;

namespace Skolvar;

/// <summary>Holds the traffic car that races the player for a bay at its start, until the drive begins.</summary>
public sealed class RivalStart : Component
{
    public required Node rival;

    protected override void Created() => Hold(true);

    protected override void Update()
    {
        if (GameManager.gameManager.IfExists()?.currentGameState != GameManager.AllGameStates.INGAME)
            return;
        Hold(false);
        Enabled = false;
    }

    void Hold(bool still)
    {
        rival.Get<PathFollower>()?.Enabled = !still;
        rival.Get<AIController>()?.Enabled = !still;
    }
}
