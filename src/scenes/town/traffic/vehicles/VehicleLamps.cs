/*
 * Hangs lamp nodes on a car, made of lens meshes for the near view and halos for the far one.
 * AddLamp serves lamps that go on and off by themselves, such as brakes and blinkers, while
 * AddNightLamps joins head lamps, tail lamps and the beam on the road under one node. Both leave
 * the switching to the caller, who sets the node's Active and so turns lenses and halos together.
 */
using Skolvar.Engine.Modelling;
using Skolvar.Scenes.CarModels;

namespace Skolvar.Scenes.Town;

/// <summary>The lamps of the traffic. Far away only their halos show, which cost no draw call.</summary>
static class VehicleLamps
{
    const float LensesSeenFrom = 14;
    const float BeamsSeenFrom = 24;
    const float BeamLength = 11;

    /// <summary>
    /// Additive, so a black vertex adds no light. Beam relies on this to fade out at its edges.
    /// </summary>
    static readonly Material Shining = new()
    {
        Unlit = true,
        Blend = Blend.Additive,
        Overlay = 8,
    };

    /// <summary>A lamp that is switched off.</summary>
    public static Node AddLamp(Node car, string name, Lamp lamp, float glow)
    {
        var node = car.AddChild(new Node(name) { Active = false });
        node.Add(new Model(lamp.Mesh, CarMaterials.Lit) { CastsShadow = false, DrawDistance = LensesSeenFrom });
        AddHalos(node, lamp, glow);
        return node;
    }

    /// <summary>Headlamps and tail lamps, with the light that they throw painted on the road.</summary>
    public static Node AddNightLamps(Node car, CarLamps lamps)
    {
        var node = car.AddChild("Headlights");
        // Merged into one mesh, so that lenses and beam share a single model and material.
        var mesh = new MeshBuilder().Merge(lamps.Head.Mesh).Merge(lamps.Tail.Mesh).Merge(Beam(lamps.Head));
        node.Add(new Model(mesh.ToMesh(), Shining) { DrawDistance = BeamsSeenFrom });
        AddHalos(node, lamps.Head, 1.7f);
        AddHalos(node, lamps.Tail, 0.8f);
        return node;
    }

    /// <summary>It shines forwards from the front half of a vehicle, and backwards from the other.</summary>
    public static void AddHalo(Node node, Vector3 place, Colour colour, float size)
    {
        var halo = node.AddChild("Halo", place);
        halo.LocalAngles = new(0, place.Z < 0 ? 180 : 0, 0);
        halo.Add(
            new Halo
            {
                Colour = colour,
                Size = size,
                FacesForward = true,
            }
        );
    }

    static void AddHalos(Node node, Lamp lamp, float size)
    {
        foreach (var place in lamp.Places)
            AddHalo(node, place, lamp.Colour.WithAlpha(0.75f), size);
    }

    /// <summary>
    /// Lays a sheet just above the road, from 0.3 ahead of the first head lamp. Its half width
    /// grows from 1.1 at the bumper to 3.1 at the far end, 11 units on. The lamp needs at least one
    /// place.
    /// </summary>
    static Mesh Beam(Lamp head)
    {
        float[] along = [0, 0.18f, 0.5f, 1],
            across = [-1, -0.45f, 0.45f, 1];
        var bumper = head.Places[0].Z + 0.3f;
        Vector3[][] rows =
        [
            .. along.Select(share =>
                Array.ConvertAll(
                    across,
                    side => new Vector3(side * (1.1f + 2 * share), 0.05f, bumper + share * BeamLength)
                )
            ),
        ];
        return new MeshBuilder().Use(head.Colour).Loft(rows, Skin.Sheet).Shade(Brightness).ToMesh();

        // Black along the near edge and both sides, so the sheet shows no hard border. Between
        // them the light falls with distance: about 0.3 at share 0.18, 0.18 at 0.5 and 0 at the
        // end.
        float Brightness(Vertex vertex)
        {
            var share = (vertex.Position.Z - bumper) / BeamLength;
            var isRim = share < 0.01f || Math.Abs(vertex.Position.X) > 0.9f * (1.1f + 2 * share);
            return isRim ? 0 : 0.36f * (1 - share);
        }
    }
}
