/*
 * Builds roof fittings from the Greenhouse's measurements, most of them set by OnRoof, which
 * follows the roof's curve. The rack and surfboard go by design.Height instead, and so lie level.
 * Pairs are built once in half and mirrored, while single pieces go into whole. The light bar also
 * leaves its lamps in sirens, which Lamps reads later.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

// What only some cars carry on their roofs.
sealed partial class Coachwork
{
    /// <summary>Over the driver's head or, with no roof there, on the windscreen's frame.</summary>
    public Vector3 RoofMount =>
        OnRoof(
            0,
            design.Roof == RoofStyle.Open ? Greenhouse.Roof.Front.Z : Math.Max(Seating.Eye.Z - 0.15f, RoofMiddle)
        );

    float RoofMiddle => (Greenhouse.Roof.Front.Z + Greenhouse.Roof.Rear.Z) / 2;

    Vector3 OnRoof(float x, float z) => new(x, Greenhouse.RoofAt(x, z), z);

    /// <summary>
    /// The callback builds round a local origin, which is the middle of the roof or, with a load,
    /// the middle of the load's top.
    /// </summary>
    void OnTheVeryTop(Action<MeshBuilder> add) =>
        whole.At(
            design.Load == CarLoad.None ? OnRoof(0, RoofMiddle) : new(0, design.LoadHeight, LoadMiddle),
            default,
            () => add(whole)
        );

    void AddAerial()
    {
        // The fin's foot is sunk 1 cm, so that the curving roof leaves no gap under it.
        var (y, z) = (OnRoof(0, Greenhouse.Roof.Rear.Z + 0.2f).Y - 0.01f, Greenhouse.Roof.Rear.Z + 0.14f);
        whole
            .Use(Coat.Black)
            .Slab(
                -0.012f,
                0.012f,
                new(z, y),
                new(z + 0.01f, y + 0.065f),
                new(z + 0.06f, y + 0.06f),
                new(z + 0.19f, y + 0.01f)
            );
    }

    void AddRoofRails()
    {
        var (x, front, rear) = (
            Greenhouse.Roof.HalfWidth - 0.1f,
            Greenhouse.Roof.Front.Z - 0.35f,
            Greenhouse.Roof.Rear.Z + 0.25f
        );
        var lift = new Vector3(0, 0.05f, 0);
        // Both ends dip 1.25 cm below the roof, which hides the open ends of the tube, while the
        // middle runs 5 cm above it.
        Vector3[] path =
        [
            OnRoof(x, rear) - lift / 4,
            OnRoof(x, rear + 0.12f) + lift,
            OnRoof(x, RoofMiddle) + lift,
            OnRoof(x, front - 0.15f) + lift,
            OnRoof(x, front) - lift / 4,
        ];
        half.Use(Coat.Alloy).Sweep(Outlines.Circle(0.02f, Steps(6, 3)), path, Skin.Tube with { Crease = 80 });
    }

    void AddRoofRack()
    {
        var (x, y) = (Greenhouse.Roof.HalfWidth - 0.08f, design.Height + 0.07f);
        var (front, rear) = (Greenhouse.Roof.Front.Z - 0.25f, Greenhouse.Roof.Rear.Z + 0.15f);
        half.Use(Coat.Plastic).Box(new(x, y + 0.02f, (front + rear) / 2), new(0.035f, 0.07f, front - rear));
        for (var bar = 0; bar < Steps(5, 2); bar++)
        {
            // Five bars fall at 0, 1/4, 1/2, 3/4 and 1, and two at both ends. A single bar would
            // divide by zero.
            var z = float.Lerp(front, rear, bar / (Steps(5, 2) - 1f));
            whole.Use(Coat.Plastic).Box(new(0, y, z), new(2 * x, 0.03f, 0.05f));
            // At full detail only bars 0, 2 and 4 get feet. They reach 8 cm below design.Height,
            // because the roof falls away towards its sides.
            if (bar % 2 == 0 || !IsFull)
                half.Box(new(x, y - 0.07f, z), new(0.03f, 0.16f, 0.04f));
        }
        // The surfboard takes the luggage's place on the rack.
        if (!IsFull || design.Has(CarExtra.Surfboard))
            return;
        whole
            .Use(Colour.Hex(0x7B6B45))
            .RoundedBox(new(-0.18f, y + 0.13f, rear + 0.45f), new(0.6f, 0.24f, 0.7f), 0.05f, 1);
        whole.Use(Coat.Red).RoundedBox(new(0.36f, y + 0.1f, rear + 0.35f), new(0.3f, 0.17f, 0.45f), 0.03f, 1);
    }

    void AddSurfboard()
    {
        var centre = new Vector3(0.1f, design.Height + 0.13f, RoofMiddle);
        // The red blob is narrower but slightly thicker and longer than the yellow one, so it
        // shows through as a stripe.
        whole
            .Use(Coat.Yellow)
            .Blob(centre, new(0.55f, 0.08f, 2.4f), 12)
            .Use(Coat.Red)
            .Blob(centre, new(0.14f, 0.092f, 2.42f), 8);
    }

    void AddRoofPod() =>
        Block(
            whole.Use(Coat.White),
            OnRoof(0, RoofMiddle) + new Vector3(0, 0.07f, 0),
            new(Greenhouse.Roof.HalfWidth * 1.3f, 0.24f, 1.9f),
            0.1f
        );

    void AddTaxiSign()
    {
        var (y, z) = (RoofMount.Y - 0.01f, RoofMount.Z);
        whole
            .Use(Coat.Lit(Colour.Hex(0xFFF0B8)))
            .Slab(
                -0.24f,
                0.24f,
                new(z - 0.09f, y),
                new(z - 0.04f, y + 0.16f),
                new(z + 0.04f, y + 0.16f),
                new(z + 0.09f, y)
            );
        // The checks alternate between two rows. Each box is a little deeper than the sloping sign
        // at its height, so it shows on both faces, and the upper row is shallower because the
        // sign narrows.
        for (var check = 0; check < Steps(5, 0); check++)
            whole
                .Use(Coat.Black)
                .Box(
                    new(0.07f * (check - 2), y + 0.06f + 0.045f * (check % 2), z),
                    new(0.07f, 0.045f, 0.165f - 0.028f * (check % 2))
                );
    }

    void AddLightBar(LightBarStyle style) =>
        sirens = LightBars.Add(whole, style, RoofMount, Greenhouse.Roof.HalfWidth, LightBars.ColoursOf(design), detail);

    void AddSpotLamps()
    {
        foreach (var x in (float[])[0.15f, 0.44f])
        {
            var lens = OnRoof(x, Greenhouse.Roof.Front.Z - 0.12f) + new Vector3(0, 0.08f, 0);
            half.Use(Coat.Plastic).Cylinder(lens - new Vector3(0, 0, 0.11f), lens, 0.085f, Steps(10, 5));
            // The half turn makes the disc face forwards, and its local -0.003 then lands 3 mm
            // ahead of the lamp's casing.
            half.Use(Coat.Lit(Colour.Hex(0xFFE9A8)))
                .At(lens, new(0, 180, 0), () => half.Disc(new(0, 0, -0.003f), 0.07f, Steps(10, 5)));
        }
    }
}
