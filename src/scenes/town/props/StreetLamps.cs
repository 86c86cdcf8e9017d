/*
 * Models the street lamps and puts them up with their light. Mast and Lantern each pass a prop and
 * the position of its head to Erect, which places the prop, registers a light and adds a halo for
 * darkness. Banner is separate and hangs a poster at the foot pose of a mast. Poses are expected
 * to face away from the road, as those from Streets do, because the arm and the light go
 * backwards.
 */
using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>The two kinds of lamp, with the pools and halos that they have after dark.</summary>
static class StreetLamps
{
    static readonly Colour Light = Colour.Hex(0xFFE2A8);
    static readonly Colour Iron = Colour.Hex(0x27332F);
    static readonly Colour Galvanised = Colour.Hex(0x5E6B7A);
    /// <summary>
    /// Measured from the foot, with negative z behind it. The mast's meshes and its halo both
    /// derive from this, so they move together.
    /// </summary>
    static readonly Vector3 MastHead = new(0, 8.1f, -2.3f);
    /// <summary>
    /// Lies midway up the glass, which LanternProp builds from 4.2 to 4.8 with numbers of its own;
    /// a change there must be repeated here.
    /// </summary>
    static readonly Vector3 LanternHead = new(0, 4.5f, 0);

    /// <summary>
    /// The second mesh is the simpler distant one. It has no separate head: its thicker arm runs on
    /// to z -2.7 to suggest one.
    /// </summary>
    internal static readonly Prop MastProp = new(
        Prop.Build(mesh =>
            mesh.Use(Galvanised, Surface.Satin)
                .Lathe([new(0.2f, -0.3f), new(0.15f, 0.9f), new(0.09f, 1.1f), new(0.06f, 7.6f)], 4, crease: 100)
                .Rod(Vector3.Up * 7.55f, MastHead + new Vector3(0, 0.2f, 0.4f), 0.07f)
                .Block(Building.Plan(0.42f, 1, z: MastHead.Z - 0.5f), MastHead.Y + 0.1f, MastHead.Y + 0.28f)
                .Use(Light, Surface.Lamp)
                .Underside(Building.Plan(0.42f, 1, z: MastHead.Z - 0.5f), MastHead.Y + 0.1f)
        ),
        Prop.Build(mesh =>
            mesh.Use(Galvanised)
                .Lathe([new(0.17f, -0.3f), new(0.07f, 7.6f)], 3, crease: 130)
                .Rod(Vector3.Up * 7.55f, MastHead + new Vector3(0, 0.2f, -0.4f), 0.09f)
        ),
        Radius: 0.16f
    );

    internal static readonly Prop LanternProp = new(
        Prop.Build(mesh =>
            mesh.Use(Iron, Surface.Satin)
                .Lathe([new(0.17f, -0.3f), new(0.07f, 1.1f), new(0.05f, 4.2f)], 4, crease: 100)
                .Round(default, 4, new(0.42f, 4.8f), new(0, 5.15f))
                .Use(Light, Surface.Lamp)
                .Round(default, 4, new(0.14f, 4.2f), new(0.33f, 4.8f))
        ),
        Prop.Build(mesh =>
            mesh.Use(Iron)
                .Lathe([new(0.12f, -0.3f), new(0, 6)], 3, crease: 130)
                .Use(Light, Surface.Lamp)
                .Lathe([new(0, 4), new(0.33f, 4.8f), new(0, 5.1f)], 3)
        ),
        Radius: 0.12f
    );

    /// <summary>A tall one, whose arm reaches out behind its pose and over the road.</summary>
    public static void Mast(Townscape town, PathPose foot) => Erect(town, MastProp, foot, MastHead);

    /// <summary>A banner on a mast, for the centre.</summary>
    public static void Banner(Townscape town, PathPose foot) =>
        town.Raise(
            foot,
            mast =>
            {
                // Drawn once, so that both faces show the same poster.
                var poster = FacadeSheet.PosterArea(mast.Dice.Range(0, FacadeSheet.Posters), share: 0.26f);
                Vector2 inner = new(0, 0.14f),
                    outer = new(0, 1.04f);
                // The second call swaps the ends, which turns its face the other way and makes the
                // banner readable from both directions.
                Building.LitSign(mast.Trim, inner, outer, 4.7f, 6.5f, poster);
                Building.LitSign(mast.Trim, outer, inner, 4.7f, 6.5f, poster);
                mast.Trim.Use(Iron).Rod(new(0, 6.5f, 0), new(0, 6.5f, 1.15f), 0.04f);
            }
        );

    public static void Lantern(Townscape town, PathPose foot) => Erect(town, LanternProp, foot, LanternHead);

    static void Erect(Townscape town, Prop lamp, PathPose foot, Vector3 head)
    {
        // Takes the head from the lamp's own space into the town's, so that it follows the foot's
        // position and direction.
        var place = Vector3.Transform(head, foot.Space);
        town.Place(lamp, foot);

        // A lamp throws its light out over the road, rather than on the pavement beneath it.
        town.Scenery.Lamps.Add(place - foot.Forward * 2.5f);
        // The halo stays at the head itself, not at the shifted light, and is added only when the
        // callback is told that it is dark.
        town.Scenery.AddFixture(
            (node, isDark) =>
            {
                if (isDark)
                    node.AddChild("Street lamp", place).Add(new Halo { Colour = Light.WithAlpha(0.7f), Size = 2.6f });
            }
        );
    }
}
