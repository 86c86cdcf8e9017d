namespace Skolvar.Engine.Roads;

/// <summary>Works a figure's animator from how fast it goes and how sharply it turns.</summary>
public sealed class Locomotion(Animator animator)
{
    /// <summary>The animator's bool that sets it walking.</summary>
    public const string Walking = "walking";

    /// <param name="speed">From 0 to 1.</param>
    /// <param name="direction">In degrees. It takes shorter steps round a corner.</param>
    public void Do(float speed, float direction)
    {
        animator.SetBool(Walking, speed > 0);
        animator.Speed = Math.Max(0.5f, speed - Math.Abs(direction) / 180);
    }
}
