namespace Skolvar.Engine;

/// <summary>The sun, the sky and the air. Of several, the one enabled last rules. As it comes, it is a fair day.</summary>
public sealed class Atmosphere : Component
{
    public static Atmosphere Current => Visuals.Current.Atmospheres is [.., var last] ? last : Visuals.Current.FairDay;

    /// <summary>The heading at which the sun, or the moon, stands.</summary>
    public float SunYaw { get; set; } = 215;

    /// <summary>Its angle above the horizon.</summary>
    public float SunHeight { get; set; } = 48;

    /// <summary>The light on a surface that faces the sun. It may be brighter than white.</summary>
    public Colour SunLight { get; set; } = new(0.88f, 0.81f, 0.67f);

    /// <summary>The colour of its disc and of the glare round it; the alpha is the strength of the glare.</summary>
    public Colour SunDisc { get; set; } = Colour.Hex(0xFFF6DC, 0.5f);

    /// <summary>The light that reaches the shade from above.</summary>
    public Colour SkyLight { get; set; } = Colour.Hex(0xB0BED9);

    /// <summary>The light that reaches it from below.</summary>
    public Colour GroundLight { get; set; } = Colour.Hex(0xA09A90);

    public Colour Zenith { get; set; } = Colour.Hex(0x3583E0);

    /// <summary>The sky's lowest colour, and that of the haze.</summary>
    public Colour Horizon { get; set; } = Colour.Hex(0xCBE4F5);

    /// <summary>The share of the sky that clouds cover.</summary>
    public float CloudCover { get; set; } = 0.4f;

    public Colour CloudLight { get; set; } = Colour.White;
    public Colour CloudShade { get; set; } = Colour.Hex(0xC3D3E8);

    /// <summary>How bright the stars are, 0 to 1.</summary>
    public float Stars { get; set; }

    /// <summary>Far hills all round the horizon; the alpha is how clearly they show.</summary>
    public Colour Hills { get; set; } = Colour.Hex(0x6E9FAE, 0.75f);

    /// <summary>Where the haze begins.</summary>
    public float FogStart { get; set; } = 40;

    /// <summary>Where it hides everything. Whatever this is, the world melts into the sky at a camera's far plane.</summary>
    public float FogEnd { get; set; } = 520;

    /// <summary>How much the haze hides the sky as well: 1 in a real fog.</summary>
    public float Overcast { get; set; }

    /// <summary>How far ahead shadows reach; nearer is sharper, and 0 is none.</summary>
    public float ShadowRange { get; set; } = 64;

    /// <summary>The light of lamps that never move.</summary>
    public LampPools? Lamps { get; set; }

    public Vector3 TowardsSun => Quaternion.FromAngles(-SunHeight, SunYaw, 0) * Vector3.Forward;

    /// <summary>The same time of day under grey cloud, which hides the sun and all that lies beyond a distance.</summary>
    internal Atmosphere Clouded(float visibility, float overcast)
    {
        var grey = Greyed(Horizon).Shaded(0.9f);
        return new()
        {
            SunYaw = SunYaw,
            SunHeight = SunHeight,
            SunLight = Greyed(SunLight).Shaded(0.5f),
            SunDisc = Colour.Clear,
            SkyLight = Greyed(SkyLight).Shaded(1.15f),
            GroundLight = GroundLight,
            Zenith = grey.Shaded(0.6f),
            Horizon = grey,
            CloudCover = 0.85f,
            CloudLight = grey.Shaded(0.9f),
            CloudShade = grey.Shaded(0.5f),
            Hills = Greyed(Hills),
            FogStart = visibility / 20,
            FogEnd = visibility,
            Overcast = overcast,
            ShadowRange = ShadowRange,
            Lamps = Lamps,
        };

        static Colour Greyed(Colour colour) =>
            colour.LerpTo(Colour.White.Shaded((colour.R + colour.G + colour.B) / 3).WithAlpha(colour.A), 0.65f);
    }

    protected override void OnEnabled() => Visuals.Current.Atmospheres.Add(this);

    protected override void OnDisabled() => Visuals.Current.Atmospheres.Remove(this);
}
