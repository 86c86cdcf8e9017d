namespace Skolvar;

/// <summary>
/// The framing of the older level-end screen, which showed the player's car on a spawn point: always for a car of
/// the built-in length, from the car's catalogue record found whatever the case of its name.
/// </summary>
public sealed class AutoAdjustCameraGameOverNew : CarFraming
{
    public static AutoAdjustCameraGameOverNew? instance;

    const float VehicleFieldOfView = 50;

    protected override void Created()
    {
        base.Created();
        instance = this;
    }

    protected override void LateUpdate()
    {
        var vehicle = Vehicle;
        var aspect = vehicle is not null ? Clamped(vehicle.VehicleAspect) : BuiltInAspect;
        var bounds = vehicle?.vehicleBound ?? BuiltInBounds;
        var record = vehicle?.VehicleDataLevelEnd;
        margin = record?._GarageCamMargin ?? margin;
        heightFactor = record?._heightOffset ?? heightFactor;
        Frame(BuiltInLength, aspect, vehicle is not null ? VehicleFieldOfView : cam.FieldOfView);
        // Without a car the pivot drops by the whole built-in length's share of the offset.
        Place(bounds, vehicle is null ? BuiltInLength * heightFactor : heightFactor, share: 1);
    }
}
