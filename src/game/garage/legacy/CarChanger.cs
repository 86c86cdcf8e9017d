namespace Skolvar;

/// <summary>The oldest car select: of its cars it shows the one stored under "Car".</summary>
public sealed class CarChanger : Component
{
    public Node[] cars = [];

    protected override void FirstUpdate()
    {
        var chosen = Stored.GetInt("Car");
        if (chosen >= 0 && chosen < cars.Length)
            cars[chosen].Active = true;
    }
}
