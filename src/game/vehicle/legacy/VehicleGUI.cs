/*
 * Reads the VehicleControl on its own node each frame and shows its speed, gear, revolutions and
 * shift power.
 */
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>A developer's dashboard for the car that it is on.</summary>
public sealed class VehicleGUI : Component
{
    public required Image tachometerNeedle;
    public required Image barShiftGUI;
    public required Label speedText;
    public required Label GearText;

    protected override void Update()
    {
        var car = Node.Require<VehicleControl>();
        speedText.Text = $"{(int)car.speed}";
        (GearText.Text, GearText.Colour) =
            car.speed <= 1 ? ("N", Colour.White)
            : car.currentGear > 0 ? ($"{car.currentGear}", new(0, 1, 0))
            : ("R", new Colour(1, 0, 0));
        // At 0 rpm the needle stands at 175 degrees, at 3500 it is at 0, and from 5300 up the
        // clamp holds it at -90.
        tachometerNeedle.Node.LocalAngles = new(0, 0, -Math.Clamp(car.motorRPM / 20 - 175, -180, 90));
        barShiftGUI.Node.LocalScale = new(car.powerShift / 100, 1, 1);
    }
}
