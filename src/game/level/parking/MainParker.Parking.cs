namespace Skolvar;

// A bay is reached when the car stands still in it, facing the right way.
public sealed partial class MainParker
{
    const string ReverseOnly = "Notification.ReverseOnly.Text";

    // A car backed in faces out of the bay, along its right axis: this far either side of a quarter turn will do.
    const float ReverseFrom = 60;
    const float ReverseTo = 120;

    /// <summary>Once a physics step for each sensor that the car touches.</summary>
    internal void ParkingTest(Body car)
    {
        if (IsHeldByBust)
            return;
        if (FacesTheRightWay(car.Node.Angles.Y))
        {
            if (car.Velocity.Length() < Stopped)
                Report();
        }
        else
            UIManager
                .ui.IfExists()
                ?.ShowNotificationPanel(ReverseOnly, true, false, false, false, false, InGameNotificationType.NONE);
        BlinkCameraButton("reverse cam anim");
    }

    /// <summary>Any heading will do, unless the car must have backed in.</summary>
    public bool FacesTheRightWay(float carYaw)
    {
        if (!reverseDirection)
            return true;
        // Measured past the bay's own yaw, round the circle, so that a bay facing north-west is no different; and to a
        // thousandth of a degree, so that a bay set at 90 reads as 90.
        var past = MathF.Round(Maths.Repeat(carYaw - Node.Angles.Y, 360), 3);
        return past > ReverseFrom && past < ReverseTo;
    }

    /// <summary>The first time, the camera goes back to the chase view, so that the button's view is a choice.</summary>
    void BlinkCameraButton(string animation)
    {
        if (!cameraBtn.Exists())
            return;
        if (!changedCam)
        {
            targetCamera.IfExists()?.Node.Get<CarCameras>()?.NormalCam();
            changedCam = true;
        }
        if (cameraBtn.Get<Animator>() is { } blink && blink.Has(animation))
        {
            blink.Enabled = true;
            blink.Play(animation);
        }
        cameraBtn.Get<CamAutoStop>()?.StartIenumeratoe();
    }
}
