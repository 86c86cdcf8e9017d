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
}
