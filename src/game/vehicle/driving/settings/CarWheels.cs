namespace Skolvar;

/// <summary>A car's four main wheels.</summary>
public sealed class CarWheels
{
    public required ConnectWheel wheels;
    public WheelSetting setting = new();
}

/// <summary>The visible wheels, each with its model under its first child, and which axles drive.</summary>
public sealed class ConnectWheel
{
    public bool frontWheelDrive = true;
    public required Node frontRight;
    public required Node frontLeft;
    public bool backWheelDrive = true;
    public required Node backRight;
    public required Node backLeft;
}

public sealed class WheelSetting
{
    public float Radius = 0.4f;

    /// <summary>The mass of one wheel.</summary>
    public float Weight = 1000;

    /// <summary>The suspension's travel.</summary>
    public float Distance = 0.2f;

    /// <summary>How much of the travel lies above the place where the model has its wheels.</summary>
    public float Rise;

    public Tyre FrontTyre = new();
    public Tyre BackTyre = new();
}

/// <summary>What a tyre brings to its friction curves. The driving model supplies the rest in every step.</summary>
/// <param name="Forward">The forward curve's value at its extremum.</param>
/// <param name="Sideways">The sideways curve's.</param>
/// <param name="Grip">The most that it gives in all directions together, as a multiple of its load.</param>
public sealed record Tyre(float Forward = 1, float Sideways = 1, float Grip = 1.1f);
