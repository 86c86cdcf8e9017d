namespace Skolvar;

/// <summary>One of the HUD's two blinker buttons. A blinker goes off by itself after a while.</summary>
public sealed class Blinkers : Component
{
    const float Seconds = 8;

    public required BlinkerType myType;

    /// <summary>Shown while this side blinks.</summary>
    public required Node myChild;
    public Blinkers? otherBlinker;

    public enum BlinkerType
    {
        Left,
        Right,
    }

    static Cars? Car => GameManager.gameManager.IfExists()?.curCar.IfExists();

    /// <summary>Switches this side on, or off if it is on.</summary>
    public void StartBlinker()
    {
        if (myChild.Active)
        {
            StopBlinker();
            return;
        }
        otherBlinker?.StopBlinker();
        After(Seconds, StopBlinker);
        Show(true);
        Car?.StartBlinker();
    }

    public void StopBlinker()
    {
        // Left to run, the timer would later silence the other side's tick.
        Cancel(StopBlinker);
        Show(false);
        Car?.StopBlinker();
    }

    void Show(bool isOn)
    {
        myChild.Active = isOn;
        if (myType == BlinkerType.Left)
            Car?.myCar?.StartLeftBlinker(isOn);
        else
            Car?.myCar?.StartRightBlinker(isOn);
    }
}
