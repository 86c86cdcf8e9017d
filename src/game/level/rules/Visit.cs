namespace Skolvar;

/// <summary>
/// The player's car in a volume, which each of its colliders enters and leaves on its own, and which along a bend is
/// a chain of boxes: the car has come in with the first of those touches, and left only with the last.
/// </summary>
public sealed class Visit
{
    int touches;

    /// <summary>Call it as a collider of the car enters; whether the car was outside until now.</summary>
    public bool Enter() => touches++ == 0;

    /// <summary>Call it as one leaves; whether the car is now wholly outside.</summary>
    public bool Leave() => (touches = Math.Max(0, touches - 1)) == 0;

    /// <summary>Call it as any collider enters; whether the player's car has come in with it.</summary>
    public bool Enter(Collider other) => other.IsPlayerCar() && Enter();

    /// <summary>Call it as any collider leaves; whether the player's car has wholly left with it.</summary>
    public bool Leave(Collider other) => other.IsPlayerCar() && Leave();
}
