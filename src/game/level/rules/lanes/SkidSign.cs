namespace Skolvar;

/// <summary>A slippery stretch: above a walking pace the tyres lose most of their grip, and get it back below it.</summary>
public sealed class SkidSign : Component
{
    const float Grip = 3;
    const float Slippery = 0.5f;

    public int skidSpeedLimit = 20;

    protected override void TriggerStay(Collider other)
    {
        if (other.IsPlayerCar() && RuleCar.Find() is { } car)
            car.carSetting.stiffness = car.speed < skidSpeedLimit ? Grip : Slippery;
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.IsPlayerCar() && RuleCar.Find() is { } car)
            car.carSetting.stiffness = Grip;
    }
}
