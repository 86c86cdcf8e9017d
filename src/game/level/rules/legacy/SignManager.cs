namespace Skolvar;

/// <summary>Takes a stop out of the one level whose lesson drives through it.</summary>
public sealed class SignManager : Component
{
    /// <summary>The level, in every chapter, whose road works put a stop out of use.</summary>
    public const int LevelWithoutStop = 89;

    public Node? stopCollider;

    protected override void FirstUpdate()
    {
        if (GameManager.gameManager?.thisLevelNumber == LevelWithoutStop)
            stopCollider?.Active = false;
    }
}
