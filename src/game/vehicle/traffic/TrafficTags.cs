namespace Skolvar;

/// <summary>The tags by which the rest of the game knows the parts of a traffic car.</summary>
public static class TrafficTags
{
    /// <summary>The solid collider, which the player's car can hit.</summary>
    public const string Solid = "ai";

    /// <summary>The trigger that a parking spot watches for in a race. Only scripted cars have it.</summary>
    public const string Rival = "Obstacles";

    public const string FrontDetector = nameof(FrontDetector);

    /// <summary>What a scripted car halts at.</summary>
    public const string Stop = "AI_Stop";
}
