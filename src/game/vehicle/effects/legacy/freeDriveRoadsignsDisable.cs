namespace Skolvar;

/// <summary>Takes a road sign away in Free Drive, where the town has no lesson to teach.</summary>
public sealed class freeDriveRoadsignsDisable : Component
{
    protected override void FirstUpdate()
    {
        if (GameManager.gameManager.IfExists()?.isFreeMode == true)
            Node.Active = false;
    }
}
