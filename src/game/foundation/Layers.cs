namespace Skolvar;

/// <summary>The game's layers.</summary>
public static class Layers
{
    /// <summary>What only the camera of the police bust sees.</summary>
    public static readonly Layer CopBusting = new(8);
}
