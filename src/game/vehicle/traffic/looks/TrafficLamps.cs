/*
 * Copies the driver's signal and braking to the lamp nodes late in each frame, by switching them
 * on and off.
 */
using Skolvar.Engine.Roads;

namespace Skolvar;

/// <summary>Works a traffic car's brake lamps and blinkers.</summary>
public sealed class TrafficLamps : Component
{
    const float BlinkSeconds = 0.8f;

    public required Driver driver;
    public required Node brakes;
    public required Node leftBlinker;
    public required Node rightBlinker;

    float blinking;

    protected override void LateUpdate()
    {
        // Back to zero when the signal ends, so the next one starts lit.
        blinking = driver.Indicates == Turn.Straight ? 0 : blinking + Time.Delta;
        // Lit at 0.3 seconds, dark at 0.5, lit again at 0.9.
        var isLit = blinking % BlinkSeconds < BlinkSeconds / 2;
        leftBlinker.Active = isLit && driver.Indicates == Turn.Left;
        rightBlinker.Active = isLit && driver.Indicates == Turn.Right;
        brakes.Active = driver.IsBraking;
    }
}
