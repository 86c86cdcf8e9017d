/*
 * Builds a bull bar of bent tubes just ahead of the nose. One half is piped from its foot to the
 * centre line and mirrored, so the halves meet at x = 0; the cross tube already spans both sides
 * and is added once.
 */
using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

static class Bars
{
    /// <summary>Tubes that guard the grille.</summary>
    public static void AddBullBar(MeshBuilder mesh, CarDesign design)
    {
        var (x, z) = (design.Width * 0.19f, design.Length / 2 + 0.09f);
        var (foot, top) = (design.Clearance + 0.1f, design.Waist[0] - 0.04f);
        var middle = float.Lerp(foot, top, 0.55f);
        mesh.Use(design.Brightwork ? Coat.Chrome : Coat.Plastic)
            .BothSides(() =>
                mesh.Pipe(
                    0.03f,
                    new(x, foot, z - 0.2f),
                    new(x, foot + 0.06f, z),
                    new(x, top - 0.06f, z),
                    new(x - 0.07f, top, z - 0.03f),
                    new(0, top, z - 0.03f)
                )
            )
            .Pipe(0.024f, new(-x, middle, z), new(x, middle, z));
    }
}
