namespace Skolvar;

public static class PlayerCar
{
    /// <summary>The tag of the one collider by which the town knows the player's car.</summary>
    public const string Tag = "Car";

    public static bool IsPlayerCar(this Collider collider) => collider.Tag == Tag;
}
