namespace Skolvar.Engine;

/// <summary>A value that passes through keys, given in the order of their times, and is level beyond the ends.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>How it gets from each key to the next.</summary>
    public Func<float, float> Easing { get; init; } = Ease.Linear;

    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return float.Lerp(
                    keys[i - 1].Value,
                    keys[i].Value,
                    Easing(Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time))
                );
        return keys[^1].Value;
    }
}
