namespace Skolvar.Engine;

/// <summary>A volume control for the sources that pass through it, and for the groups under it.</summary>
public sealed class MixerGroup(MixerGroup? parent = null)
{
    public const float Silence = -80;

    /// <summary>0 changes nothing; <see cref="Silence"/> and below let nothing through.</summary>
    public float Decibels { get; set; }

    /// <summary>What this group and those above it multiply a sound by.</summary>
    public float Gain => (Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20)) * (parent?.Gain ?? 1);
}
