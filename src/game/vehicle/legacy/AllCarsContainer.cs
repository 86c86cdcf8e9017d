namespace Skolvar;

/// <summary>Holds up to eleven cars, all standing in the place of the first.</summary>
public sealed class AllCarsContainer : Component
{
    public static AllCarsContainer? instance;

    static readonly float[] positionOffsets = [0, 0, 0.13f, 0.11f, 0, 0, 0, 0, 0.13f, 0, 0];

    public required Node[] allCars;

    protected override void Created()
    {
        instance = this;
        Node.LocalScale = Vector3.One;
        foreach (var (car, lift) in allCars.Zip(positionOffsets))
            car.Place(allCars[0].Position + Vector3.Up * lift, allCars[0].Rotation);
    }
}
