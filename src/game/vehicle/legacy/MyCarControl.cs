namespace Skolvar;

public delegate void MyIntEvent(int value);

/// <summary>A car that says when it changes between forward, neutral and reverse.</summary>
public sealed class MyCarControl : VehicleControl
{
    int lastDirection = 1;

    /// <summary>The view rig that looks at this car, which sets it.</summary>
    public MyCarCamera? Camera;

    public event MyIntEvent? OnDirectionChanged;

    /// <summary>1 is forward, 0 neutral and -1 reverse.</summary>
    public int direction =>
        NeutralGear ? 0
        : currentGear == 0 ? -1
        : 1;

    protected override void LateUpdate()
    {
        if (direction == lastDirection)
            return;
        lastDirection = direction;
        OnDirectionChanged?.Invoke(direction);
    }
}
