namespace Skolvar;

/// <summary>What the older level flow remembers of the level being played.</summary>
public static class GameData
{
    public static bool levelWon;
    public static bool canPark;

    /// <summary>Why the older levels were lost.</summary>
    public static string reasonToLose = "";

    public static void ClearLevelData() => levelWon = canPark = false;
}
