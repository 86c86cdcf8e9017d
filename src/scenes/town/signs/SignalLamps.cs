using System.Runtime.CompilerServices;
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.Town;

/// <summary>
/// The lamps of one junction's signals. Each lens takes its colour from a pixel of a small palette, a row for each
/// phase, so that they are all one mesh and a change of lights only repaints three pixels.
/// </summary>
public sealed class SignalLamps : Component
{
    static readonly SignalLight[] Lights = Enum.GetValues<SignalLight>();
    static readonly Colour[] Colours = [Colour.Hex(0xFF3B30), Colour.Hex(0xFFC21F), Colour.Hex(0x22F08A)];

    // A junction's masts are the same in every scene of the town, and so are the lenses on them.
    static readonly ConditionalWeakTable<IReadOnlyList<SignalMast>, Mesh> Lenses = [];

    readonly Texture palette;
    readonly List<(int Phase, SignalLight Light, Halo Halo)> halos = [];

    SignalLamps(int phases) => palette = new(Lights.Length, phases) { HasMipmaps = false };

    /// <summary>Makes the lamps on a node that lies at the world's origin. They begin at red.</summary>
    internal static SignalLamps AddTo(Node node, IReadOnlyList<SignalMast> masts, bool isDark)
    {
        var lamps = node.Add(new SignalLamps(PhasesOf(masts)));
        foreach (var mast in masts)
        {
            foreach (var light in Lights)
            foreach (var lens in mast.Lenses(light))
                lamps.halos.Add((mast.Phase, light, AddHalo(node.AddChild("Lamp", lens), mast, light, isDark)));
            lamps.Show(mast.Phase, SignalLight.RED);
        }
        var material = new Material { Texture = lamps.palette, Unlit = true };
        node.Add(
            new Model(Lenses.GetValue(masts, LensesOf), material)
            {
                CastsShadow = false,
                DrawDistance = Signage.SeenFrom,
            }
        );
        return lamps;
    }

    static int PhasesOf(IReadOnlyList<SignalMast> masts) => masts.Max(mast => mast.Phase) + 1;

    static Mesh LensesOf(IReadOnlyList<SignalMast> masts)
    {
        var phases = PhasesOf(masts);
        var builder = new MeshBuilder();
        var disc = Outlines.Circle(SignalMast.LensRadius, 10).AtDepth(0);
        foreach (var mast in masts)
        foreach (var light in Lights)
        foreach (var lens in mast.Lenses(light))
        {
            builder.Mapping = _ => new(((int)light + 0.5f) / Lights.Length, (mast.Phase + 0.5f) / phases);
            builder.At(lens, new(0, mast.Heading, 0), () => builder.Polygon(disc));
        }
        return builder.ToMesh();
    }

    /// <summary>Lights one lamp in each head of a phase.</summary>
    public void Show(int phase, SignalLight shown)
    {
        foreach (var light in Lights)
            palette[(int)light, phase] = Colours[(int)light].Shaded(light == shown ? 1 : 0.2f);
        foreach (var lamp in halos)
            if (lamp.Phase == phase)
                lamp.Halo.Enabled = lamp.Light == shown;
    }

    static Halo AddHalo(Node node, SignalMast mast, SignalLight light, bool isDark)
    {
        node.Rotation = Quaternion.FromYaw(mast.Heading + 180);
        return node.Add(
            new Halo
            {
                Colour = Colours[(int)light].WithAlpha(isDark ? 0.9f : 0.55f),
                Size = isDark ? 2.2f : 1.3f,
                FacesForward = true,
            }
        );
    }
}
