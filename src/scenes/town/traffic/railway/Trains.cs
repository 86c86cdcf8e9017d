/*
 * Builds a train of four carriages and hands it to a Train component along with its line, its
 * spacing and the crossings it meets. AddTo has Shape make two meshes, one with a cab and one
 * without, which the carriages share. Shape works in the carriage's own space, with z forward and
 * y up from the rails: AddShell lofts the body and nose, AddSide lays doors and windows on the
 * flanks, and the rest is underframe, wheels and roof boxes. The carriages are created dormant.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Engine.Roads;
using Skolvar.Engine.Synthesis;
using Skolvar.Scenes.Sounds;

namespace Skolvar.Scenes.Town;

/// <summary>The town's railcar: a cab at either end, and coaches between them.</summary>
static class Trains
{
    const int Carriages = 4;
    const float Length = 17;
    /// <summary>
    /// The gap between two carriages. Train is given Length + Coupling, 17.7, as their spacing.
    /// </summary>
    const float Coupling = 0.7f;
    const float NoseLength = 3;
    const float Floor = 0.75f;
    const float Roof = 3.85f;
    const float HalfWidth = 1.45f;
    const float Sill = 2.05f;
    const float Lintel = 3;

    static readonly Colour Cream = Colour.Hex(0xF1F2F4);
    static readonly Colour Dark = Colour.Hex(0x2A2F38);
    static readonly Colour Glass = Colour.Hex(0x1C2C42);
    static readonly Colour LitWindow = Colour.Hex(0xFFE2A6);

    static readonly Sound Rumble = Track.Loop(
        1,
        0.35f,
        track => track.Add(Wave.Noise()).LowPass(220).Thump(0.1f, 70, 0.25f, 0.04f).Thump(0.26f, 64, 0.25f, 0.04f)
    );

    public static Train AddTo(Node railway, Polyline line, LevelCrossing[] crossings, bool isDark)
    {
        var node = railway.AddChild("Train");
        var (cab, coach, livery) = (Shape(hasCab: true, isDark), Shape(hasCab: false, isDark), Livery(0xD7332E));
        Model[] models = [.. Enumerable.Range(0, Carriages).Select(AddCarriage)];
        // The first and last carriages form one set of models and those between them the other, so
        // ends and middle can wear different liveries.
        node.Add(
            new TrainColorChange
            {
                mat1 = Livery(0x1FA85A),
                mat2 = Livery(0xFFC531),
                ren1 = [models[0], models[^1]],
                ren2 = models[1..^1],
            }
        );
        // This is the second carriage's shell, so the rumble travels with it.
        var middle = models[1].Node;
        middle.Add(
            new AudioSource
            {
                Sound = Rumble,
                Loops = true,
                PlaysWhenEnabled = true,
                Range = 110,
            }
        );
        middle.Add<ControlSFX>();
        // The shells' parents are passed, because the last shell carries a half turn of its own
        // that moving it directly would disturb.
        return node.Add(new Train(line, [.. models.Select(model => model.Node.Parent!)], Length + Coupling, crossings));

        Material Livery(uint colour) => new() { Paint = new(Colour.Hex(colour)), Glow = isDark ? 1 : 0 };

        Model AddCarriage(int i)
        {
            var carriage = node.AddChild(new Node("Carriage") { Active = false, Tag = TrafficTags.Solid });
            carriage.Add(new BoxCollider(new(2 * HalfWidth, Roof, Length)) { Centre = Vector3.Up * Roof / 2 });
            carriage.Add(new Body { IsKinematic = true });
            // Only the leading carriage gets halos, at the tip of its nose and larger in the dark.
            if (i == 0)
                foreach (var side in new[] { -0.7f, 0.7f })
                    VehicleLamps.AddHalo(carriage, new(side, 1.45f, Length / 2), LitWindow, isDark ? 2.6f : 0.9f);

            var shell = carriage.AddChild("Shell");
            // The last carriage wears the same cab mesh turned to face backwards. Only the shell
            // turns, so the carriage node points the way the others do.
            shell.LocalAngles = new(0, i == Carriages - 1 ? 180 : 0, 0);
            return shell.Add(new Model(i is 0 or Carriages - 1 ? cab : coach, livery));
        }
    }

    static Mesh Shape(bool hasCab, bool isDark)
    {
        var mesh = new MeshBuilder();
        // Where the straight body ends: 8.5 for a coach, and 5.5 with a cab, which leaves 3 for
        // the nose.
        var front = Length / 2 - (hasCab ? NoseLength : 0);
        AddShell(mesh, front, hasCab);
        mesh.BothSides(() => AddSide(mesh, front, isDark));
        // The gangway is centred on the rear face and 1.4 deep, so it sticks out 0.7, just enough
        // to bridge the gap. The last carriage is turned round, so its gangway also faces the
        // train.
        mesh.Use(Dark).Box(new(0, 2.1f, -Length / 2), new(1.9f, 2.6f, 2 * Coupling));
        mesh.Box(new(0, 0.55f, 0), new(2.3f, 0.5f, 5.5f));
        foreach (var end in new[] { -1, 1 })
        {
            mesh.Use(Dark).Box(new(0, 0.55f, end * 5.6f), new(2.1f, 0.4f, 3));
            mesh.Use(Colour.Hex(0x9AA2AE), Surface.Satin)
                .Box(new(0, Roof + 0.1f, end * 2.8f - 1), new(1.5f, 0.3f, 2.6f));
            // The wheels' radius equals their axle height, 0.42, so they touch y = 0.
            foreach (var axle in new[] { end * 4.6f, end * 6.6f })
                mesh.Use(Colour.Hex(0x56616F), Surface.Satin)
                    .Cylinder(new(-1.1f, 0.42f, axle), new(1.1f, 0.42f, axle), 0.42f, 8);
        }
        return mesh.ToMesh();
    }

    // Three bands, one above another, which draw in and down together at the nose.
    static void AddShell(MeshBuilder mesh, float front, bool hasCab)
    {
        // White under Surface.Painted leaves the colour to the livery's Paint, so one mesh serves
        // all liveries. The bands above it have fixed colours.
        mesh.Use(Colour.White, Surface.Painted)
            .Loft(
                [Band(Floor, Sill, -Length / 2), Band(Floor, Sill, front), .. Nose(Floor, Sill, 0, 0.25f)],
                Skin.Solid
            );
        mesh.Use(Cream, Surface.Satin)
            .Loft([Band(Sill, Lintel + 0.2f, -Length / 2), Band(Sill, Lintel + 0.2f, front)], Skin.Solid);
        // Still cream, from the Use before. With a cab the roof runs on to front + 1.55 = 7.05,
        // which is where the raked top of the windscreen ends: 8.5 - 1.45.
        mesh.Loft(
            [
                Dome(-Length / 2),
                Dome(front),
                .. hasCab ? new[] { Dome(front + 1.1f, 0.86f), Dome(front + 1.55f, 0.6f) } : [],
            ],
            Skin.Solid
        );
        if (!hasCab)
            return;
        mesh.Use(Glass, Surface.Glass)
            .Loft([Band(Sill, Lintel + 0.2f, front), .. Nose(Sill, Lintel + 0.2f, 0.25f, 1.45f)], Skin.Solid);
        mesh.Use(LitWindow, Surface.Lamp)
            .BothSides(() => mesh.Box(new(0.62f, 1.45f, Length / 2 - 0.14f), new(0.4f, 0.22f, 0.1f)));
        mesh.Use(Dark).Box(new(0, 0.55f, Length / 2 - 0.75f), new(1.9f, 0.6f, 1.2f));

        // Two further sections for a band, or none on a coach. The last is pulled back by one rake
        // at its bottom and another at its top. The paint's top rake and the glass's bottom rake
        // are both 0.25, so the two meet at z = 8.25; change one and a gap opens at the sill.
        Vector3[][] Nose(float bottom, float top, float bottomRake, float topRake) =>
            hasCab
                ?
                [
                    Band(bottom, top, front + 1.1f, 0.93f),
                    [
                        .. Band(bottom, top, Length / 2, 0.66f)
                            .Select(point => point - Vector3.Forward * (point.Y > bottom ? topRake : bottomRake)),
                    ],
                ]
                : [];

        static Vector3[] Band(float bottom, float top, float z, float share = 1) =>
            [
                new(-HalfWidth * share, bottom, z),
                new(-HalfWidth * share, top, z),
                new(HalfWidth * share, top, z),
                new(HalfWidth * share, bottom, z),
            ];

        // Seven points over a half circle, from left to right. Height shrinks with the square of
        // share, so the roof sinks faster than it narrows: at 0.6 it rises 0.65 * 0.36 = 0.23
        // above the glass. The extra 0.07 of width matches the nose bands, 0.93 and about 0.66,
        // and Min stops a full section from outgrowing the body.
        static Vector3[] Dome(float z, float share = 1) =>
            [
                .. Enumerable
                    .Range(0, 7)
                    .Select(step => float.SinCosPi(step / 6f))
                    .Select(turn => new Vector3(
                        -turn.CosPi * HalfWidth * Math.Min(1, share + 0.07f),
                        Lintel + 0.2f + turn.SinPi * (Roof - Lintel - 0.2f) * share * share,
                        z
                    )),
            ];
    }

    static void AddSide(MeshBuilder mesh, float front, bool isDark)
    {
        const float pitch = 1.7f;
        // Panels are laid from the rear for as long as a whole pitch fits: 9 on a coach, 8 beside
        // a cab. Both lengths therefore reach index 7, the second door.
        for (var i = 0; (i + 1) * pitch < front + Length / 2; i++)
        {
            var middle = 0.1f + (i + 0.5f) * pitch - Length / 2;
            var isDoor = i is 1 or 7;
            if (isDoor)
                Panel(mesh.Use(Colour.Hex(0xFFC531), Surface.Satin), middle, 0.7f, Floor + 0.15f, Lintel + 0.1f, 0.01f);
            mesh.Use(isDark ? LitWindow : Glass, isDark ? Surface.Lamp : Surface.Glass);
            // Glass stands 0.03 proud and a door 0.01, so the window lies in front of its door and
            // both in front of the shell. Level surfaces would flicker.
            Panel(mesh, middle, isDoor ? 0.45f : 0.68f, Sill + 0.15f, Lintel - 0.05f, 0.03f);
        }

        static void Panel(MeshBuilder mesh, float z, float half, float bottom, float top, float proud)
        {
            var x = HalfWidth + proud;
            mesh.Quad(new(x, bottom, z - half), new(x, top, z - half), new(x, top, z + half), new(x, bottom, z + half));
        }
    }
}
