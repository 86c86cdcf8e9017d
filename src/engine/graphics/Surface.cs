namespace Skolvar.Engine;

/// <summary>
/// How a vertex answers to light, each part from 0 to 1. Because this travels with the vertex, a whole car or
/// a whole block of houses can be one mesh and one draw call.
/// </summary>
/// <param name="Gloss">From chalk to a mirror's polish.</param>
/// <param name="Metal">How much of the look is tinted reflection instead of the colour itself.</param>
/// <param name="Glow">How much of <see cref="Material.Glow"/> this vertex takes: lamps and lit windows.</param>
/// <param name="Paint">How much of <see cref="Material.Paint"/> it takes in place of its own gloss and metal.</param>
public readonly record struct Surface(float Gloss = 0, float Metal = 0, float Glow = 0, float Paint = 0)
{
    public static Surface Matte => default;
    public static Surface Satin => new(Gloss: 0.4f);
    public static Surface Glass => new(Gloss: 1, Metal: 0.35f);
    public static Surface Chrome => new(Gloss: 1, Metal: 1);
    public static Surface Lamp => new(Gloss: 0.8f, Glow: 1);
    public static Surface Painted => new(Paint: 1);

    public uint Pack() => new Colour(Gloss, Metal, Glow, Paint).Pack();
}
