/*
 * Places boats on the town's river and lake. Moor picks a pose on a water's course and passes it
 * to Float, which builds a hull in a random colour, lets Yacht or Tug add what stands on it, and
 * sets the result at the water's level. In the models y = 0 is therefore the waterline, and the
 * bow points along +z.
 */
using Skolvar.Engine.Modelling;
using static Skolvar.Scenes.Town.Building;

namespace Skolvar.Scenes.Town;

/// <summary>Yachts and tugs at their moorings, where they can be seen from the bridges and the park.</summary>
static class Boats
{
    static readonly Colour[] Hulls = Colours(0xC8382F, 0x27477F, 0xF4F2EC, 0x16857F, 0xF2B92F);

    // Along z on the river, clear of its bridges.
    static readonly float[] Moorings = [-265, -235, -160, -125, -70, -5, 12, 72, 98, 150, 250, 330, 385, 462];

    public static void Moor(Townscape town)
    {
        // The river must come first in Waters and the lake second.
        var (river, lake, dice) = (town.Map.Waters[0], town.Map.Waters[1], town.Dice);
        foreach (var (i, z) in Moorings.Index())
        {
            // Only z is listed; the course supplies the rest of the place. Boats lie 8 to either
            // side in turn, and the four moorings below z = -100 get tugs.
            var pose = river.Course.NearestTo(new(160, 0, z)).Moved(i % 2 == 0 ? -8 : 8);
            Float(river, pose.Position, pose.Yaw + dice.Range(-12f, 12), z < -100 ? Tug : Yacht, scale: 1);
        }
        foreach (var share in new[] { 0f, 0.5f, 1 })
        {
            var pose = lake.Course.At(share * lake.Course.Length).Moved(dice.Range(-14f, 14));
            Float(lake, pose.Position, dice.Range(0f, 360), Yacht, scale: 0.65f);
        }

        void Float(Water water, Vector3 at, float yaw, Action<MeshBuilder> rig, float scale)
        {
            var boat = Prop.Build(mesh => rig(Hull(mesh, dice.Pick(Hulls))));
            town.Place(
                new(boat, boat, 0),
                new(at with { Y = water.Level }, Quaternion.FromYaw(yaw) * Vector3.Forward),
                scale
            );
        }
    }

    static MeshBuilder Hull(MeshBuilder mesh, Colour colour)
    {
        Vector3[] deck =
        [
            new(-1.2f, 1, -4),
            new(-1.6f, 0.9f, -1),
            new(-1.2f, 1.05f, 2.4f),
            new(0, 1.3f, 4.8f),
            new(1.2f, 1.05f, 2.4f),
            new(1.6f, 0.9f, -1),
            new(1.2f, 1, -4),
        ];
        // The keel is the deck drawn in and turned under the water: the bow at (0, 1.3, 4.8)
        // becomes (0, -0.26, 3.84). Both rings keep the same number and order of points, so that
        // the loft joins them one to one.
        var keel = Array.ConvertAll(deck, point => point * new Vector3(0.65f, -0.2f, 0.8f));
        return mesh.Use(colour, Surface.Satin).Loft([deck, keel], Skin.Tube).Use(Furniture.Timber).Polygon(deck);
    }

    static void Yacht(MeshBuilder mesh) =>
        mesh.Use(White)
            .Block(Plan(1.6f, 2.6f, z: -1.6f), 0.9f, 1.6f)
            .Rod(new(0, 1, 1.2f), new(0, 10.5f, 1.2f), 0.09f)
            .Board(new(0, 2.1f, 1.1f), new(0, 10.3f, 1.1f), new(0.7f, 6, -1.7f), new(1.4f, 2.1f, -3.4f))
            .Use(Colour.Hex(0xF0724A))
            .Board(new(0, 1.5f, 4.6f), new(0, 9, 1.35f), new(0.6f, 5, 1.3f), new(0.9f, 1.8f, 1.3f));

    static void Tug(MeshBuilder mesh) =>
        mesh.Use(White)
            .Block(Plan(2, 3.6f, z: -1.8f), 0.9f, 2.2f)
            .Canopy(Plan(2.2f, 2, z: -0.1f), 3, 3.2f)
            .Use(Colour.Hex(0x2C4460), Surface.Glass)
            .Sides(Plan(1.8f, 1.6f, z: 0.1f), 2.2f, 3)
            .Use(Colour.Hex(0xF2B92F))
            .Round(new(0, -1), 6, new(0.45f, 2.2f), new(0.4f, 4));
}
