namespace Skolvar.Engine;

/// <summary>Ways to get from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float In(float t) => t * t;

    public static float Out(float t) => t * (2 - t);

    public static float InOut(float t) => Maths.SmoothStep(0, 1, t);

    /// <summary>Overshoots a little and settles, as something does that pops up.</summary>
    public static float Pop(float t) => 1 + (t - 1) * (t - 1) * (2.7f * t - 1);
}
