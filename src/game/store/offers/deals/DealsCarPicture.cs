namespace Skolvar;

/// <summary>The car of the week as the deals screen pictures it: the car itself, in its own paint, on a small stage.</summary>
public sealed class DealsCarPicture : Component
{
    /// <summary>The stage's point on which the car stands.</summary>
    public required Node stand;

    public required string car;

    protected override void FirstUpdate() => DisplayCar.Load(car, stand, this);
}
