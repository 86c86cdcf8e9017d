/*
 * Models a siren bar on a roof and the lamps that flash on it. Add puts the base, feet and unlit
 * lenses into the caller's mesh, then returns one Lamp for each half with a separate mesh of lit
 * lenses. Both versions come from AddLens, which draws only the +x half about the mount, and a
 * matrix mirrors it for the left.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

enum LightBarStyle
{
    Bar,
    Slim,
    Domes,
    Chevron,
}

/// <summary>The flashing lamps on the roof of a car that has a siren.</summary>
static class LightBars
{
    static readonly Colour Red = Colour.Hex(0xFF2A2A);
    static readonly Colour Blue = Colour.Hex(0x2A6BFF);
    static readonly Colour Amber = Colour.Hex(0xFFA51F);

    public static (Colour Left, Colour Right) Police => (Red, Blue);

    /// <summary>
    /// Left is the -x half. Loads without a case of their own, and cars with none, get the police
    /// pair.
    /// </summary>
    public static (Colour Left, Colour Right) ColoursOf(CarDesign design) =>
        design.Load switch
        {
            CarLoad.Crane or CarLoad.Tipper => (Amber, Amber),
            CarLoad.Lockers => (Red, Red),
            _ => Police,
        };

    /// <summary>Adds the bar with its lenses unlit, and returns its two halves lit.</summary>
    public static Lamp[] Add(
        MeshBuilder mesh,
        LightBarStyle style,
        Vector3 mount,
        float roofHalfWidth,
        (Colour Left, Colour Right) colours,
        Detail detail
    )
    {
        // Half the length of the bar. It must be more than 0.11, where the lenses start, or their
        // length falls to zero or below.
        var reach = roofHalfWidth * 0.88f;
        mesh.Use(Coat.Plastic).Box(mount + new Vector3(0, 0.025f, 0), new(2 * reach, 0.025f, 0.2f));
        mesh.BothSides(() => mesh.Box(mount + new Vector3(reach - 0.06f, -0.02f, 0), new(0.05f, 0.08f, 0.16f)));
        // This block ends at x = 0.1, just short of the lenses.
        mesh.Use(Coat.Alloy)
            .Box(mount + new Vector3(0, 0.06f, 0), new(0.2f, style == LightBarStyle.Slim ? 0.04f : 0.08f, 0.18f));
        return [Half(-1, colours.Left), Half(1, colours.Right)];

        Lamp Half(int side, Colour colour)
        {
            var lit = new MeshBuilder().Use(Coat.Lit(colour));
            // Mirrors first and moves second, so that the mount itself is not mirrored.
            var space = Matrix4x4.CreateScale(side, 1, 1) * Matrix4x4.CreateTranslation(mount);
            mesh.Use(Coat.Lit(colour.Shaded(0.75f))).Within(space, () => AddLens(mesh, style, reach, 0, detail));
            // The swell makes the lit lens slightly larger, so it covers the unlit one instead of
            // flickering against it.
            lit.Within(space, () => AddLens(lit, style, reach, 0.008f, detail));
            return new(lit.ToMesh(), [mount + new Vector3(side * reach * 0.62f, 0.1f, 0)], colour);
        }
    }

    static void AddLens(MeshBuilder mesh, LightBarStyle style, float reach, float swell, Detail detail)
    {
        // The lens runs from 0.11 to reach: with a reach of 0.56, its middle is 0.335 and its
        // length 0.45.
        var (middle, length) = ((reach + 0.11f) / 2, reach - 0.11f);
        switch (style)
        {
            case LightBarStyle.Domes:
                // Points are radius and height. Swell widens the dome and lifts its crown, but
                // leaves its foot in place.
                Vector2[] dome =
                [
                    new(0.1f + swell, 0),
                    new(0.09f + swell, 0.12f),
                    new(0.055f + swell, 0.165f),
                    new(0, 0.175f + swell),
                ];
                mesh.At(
                    new(reach - 0.12f, 0.035f, 0),
                    default,
                    () => mesh.Lathe(dome, detail == Detail.Full ? 12 : 6, 70)
                );
                break;
            case LightBarStyle.Chevron:
                // Each pod stands 0.06 further back than the one inside it, which makes the V. For
                // a length of 0.45 the centres are at 0.185, 0.335 and 0.485, and dividing by 3.5
                // rather than 3 leaves gaps between them.
                for (var pod = 0; pod < 3; pod++)
                    Lens(
                        new(0.11f + length * (pod + 0.5f) / 3, 0.08f, 0.06f - 0.06f * pod),
                        new(length / 3.5f, 0.09f, 0.17f)
                    );
                break;
            default:
                // Bar and Slim both come here. Half the height is added to 0.038, so either lens
                // rests just above the base, whose top is at 0.0375.
                var height = style == LightBarStyle.Slim ? 0.045f : 0.1f;
                Lens(new(middle, 0.038f + height / 2, 0), new(length, height, 0.22f));
                break;
        }

        void Lens(Vector3 centre, Vector3 size)
        {
            if (detail == Detail.Full)
                mesh.RoundedBox(centre, size + new Vector3(swell), size.Y * 0.35f, 1);
            else
                mesh.Box(centre, size + new Vector3(swell));
        }
    }
}
