using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Skolvar.Desktop;

/// <summary>The shaders' <c>View</c> block, field for field; "common.glsl" says what each holds.</summary>
[StructLayout(LayoutKind.Sequential)]
struct ViewUniforms
{
    public const int MostLights = 8;

    // The share of the far plane from which the world melts into the sky.
    public const float MeltsFrom = 0.8f;

    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector4 Eye;
    public Vector4 Sun;
    public Vector4 SunLight;
    public Vector4 SunDisc;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 Zenith;
    public Vector4 Horizon;
    public Vector4 Fog;
    public Vector4 Shadow;
    public Vector4 LampLight;
    public Vector4 LampCorner;
    public Vector4 LampSize;
    public LightArray Lights;

    public ViewUniforms(Camera camera, Lens lens, Atmosphere air)
    {
        WorldToClip = lens.WorldToClip;
        Eye = new(camera.Node.Position, 0);
        Sun = new(air.TowardsSun, 0);
        SunLight = Linear(air.SunLight);
        SunDisc = Linear(air.SunDisc);
        SkyLight = Linear(air.SkyLight);
        GroundLight = Linear(air.GroundLight);
        Zenith = Linear(air.Zenith.LerpTo(air.Horizon, air.Overcast));
        Horizon = Linear(air.Horizon);

        var melts = camera.Background is null && camera.FlatHeight is null;
        var haze = camera.FlatHeight is null ? 1 / Math.Max(air.FogEnd - air.FogStart, 0.01f) : 0;
        Fog = new(air.FogStart, haze, camera.Far * MeltsFrom, melts ? 1 / (camera.Far * (1 - MeltsFrom)) : 0);

        if (air.Lamps is { } lamps)
            (LampLight, LampCorner, LampSize) = (Linear(lamps.Colour), new(lamps.Area.Min, 0), new(lamps.Area.Size, 0));
        else
            LampSize = Vector4.One;
    }

    /// <summary>Light adds up in linear terms. A gamma of 2 is near enough, and cheap to undo in every pixel.</summary>
    public static Vector4 Linear(Colour colour) =>
        new(colour.R * colour.R, colour.G * colour.G, colour.B * colour.B, colour.A);

    [InlineArray(MostLights)]
    public struct LightArray
    {
        LightUniforms first;
    }
}

/// <param name="Place">The position, and one over the range.</param>
/// <param name="Aim">The cone's axis, and the cosine of its rim.</param>
/// <param name="Colour">The light, and how quickly it rises inside the rim.</param>
[StructLayout(LayoutKind.Sequential)]
readonly record struct LightUniforms(Vector4 Place, Vector4 Aim, Vector4 Colour);
