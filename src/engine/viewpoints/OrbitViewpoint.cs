namespace Skolvar.Engine;

/// <summary>A viewpoint that the player swings round its target, at the distance at which it was placed.</summary>
public sealed class OrbitViewpoint : Viewpoint
{
    public const string AcrossAxis = "Mouse X";
    public const string UpAxis = "Mouse Y";

    // In degrees, for a move as long as the screen is high.
    const float YawRate = 200;
    const float PitchRate = 90;

    // Never under the ground, and never over the top.
    const float LowestPitch = 2;
    const float HighestPitch = 60;

    /// <summary>Gives every orbit this frame's move along a named axis. At first it is <see cref="PointerAxis"/>.</summary>
    public static Func<string, float> AxisReader
    {
        get => Viewpoints.Current.AxisReader;
        set => Viewpoints.Current.AxisReader = value;
    }

    /// <summary>How far the pointer moved in this frame, in heights of the screen. Any axis but up is across.</summary>
    public static float PointerAxis(string axis) =>
        (axis == UpAxis ? Input.PointerDelta.Y : Input.PointerDelta.X) / App.ScreenSize.Y;

    internal override void Advance()
    {
        var (across, up) = (AxisReader(AcrossAxis), AxisReader(UpAxis));
        if (across == 0 && up == 0)
            return;
        var now = Framing;
        var pitch = Math.Clamp(now.Pitch - up * PitchRate, LowestPitch, HighestPitch);
        Node.Position += (now with { Pitch = pitch, Yaw = now.Yaw + across * YawRate }).Eye - now.Eye;
    }
}
