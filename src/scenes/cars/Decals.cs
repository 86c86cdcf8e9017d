using System.Collections.Concurrent;
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.CarModels;

/// <summary>
/// Pictures for <see cref="Material.Decal"/> that fit every body. The nose is on the left of each; its upper half
/// shows the car from above, and its lower half shows either side from the waist down to the sill.
/// </summary>
public static class Decals
{
    const int Width = 1024;
    const int Height = 512;

    static readonly string[] Names = ["stripes", "flames", "shards", "chequers"];
    static readonly string[] PoliceNames = ["patrol", "highway", "sheriff", "pursuit"];

    static readonly ConcurrentDictionary<string, Texture> Drawn = [];

    public static Texture Picture(int option) => Draw(Names[option]);

    public static Texture Police(int option) => Draw($"police-{PoliceNames[option]}");

    /// <summary>Gives each painted vertex its point of the pictures, and merges the vertices that are alike.</summary>
    internal static Mesh Wrap(Mesh mesh, CarDesign design)
    {
        Dictionary<Vertex, int> numbers = new(mesh.Vertices.Length);
        var indices = new int[mesh.Indices.Length];
        for (var first = 0; first < indices.Length; first += 3)
        {
            var facing = Corner(first).Normal + Corner(first + 1).Normal + Corner(first + 2).Normal;
            var onSide = Math.Abs(facing.Normalized.X) > 0.5f;
            for (var i = first; i < first + 3; i++)
            {
                var vertex = Corner(i) with { Uv = PlaceOf(Corner(i).Position, onSide, design) };
                indices[i] = numbers.TryAdd(vertex, numbers.Count) ? numbers.Count - 1 : numbers[vertex];
            }
        }
        return new([.. numbers.Keys], indices);

        Vertex Corner(int i) => mesh.Vertices[mesh.Indices[i]];
    }

    static Vector2 PlaceOf(Vector3 point, bool onSide, CarDesign design)
    {
        var share = onSide
            ? Maths.InverseLerp(design.Waist[1], design.Clearance, point.Y)
            : Maths.Clamp01(0.5f + point.X / design.Width);

        // A margin keeps one half from bleeding into the other.
        return new(0.5f - point.Z / design.Length, float.Lerp(0.01f, 0.49f, share) + (onSide ? 0.5f : 0));
    }

    static Texture Draw(string name) =>
        Drawn.GetOrAdd(
            name,
            _ => Texture.Drawing(Width, Height, canvas => Sprite.Load($"decals/{name}").Draw(canvas, Width, Height))
        );
}
