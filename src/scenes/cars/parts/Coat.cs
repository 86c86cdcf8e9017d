using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

/// <summary>What a part of a car looks to be made of.</summary>
readonly record struct Coat(Colour Colour, Surface Surface = default)
{
    public static Coat Paint => new(Colour.White, Surface.Painted);
    public static Coat ShadedPaint => new(Colour.Hex(0x9A9A9A), Surface.Painted);
    public static Coat Seam => new(Colour.Hex(0x505050), Surface.Painted);
    public static Coat Void => new(Colour.Hex(0x0C0D10));
    public static Coat Black => new(Colour.Hex(0x111317), new(Gloss: 0.62f));
    public static Coat Plastic => new(Colour.Hex(0x25282E), Surface.Satin);
    public static Coat Rubber => new(Colour.Hex(0x25262A), new(Gloss: 0.25f));
    public static Coat Grey => new(Colour.Hex(0x4B5059), Surface.Satin);
    public static Coat Alloy => Metal(Colour.Hex(0xC4C9D1));
    public static Coat Chrome => new(Colour.Hex(0xF0F3F7), new(Gloss: 0.92f, Metal: 0.62f));
    public static Coat White => Gloss(Colour.Hex(0xF2F3F5));
    public static Coat Red => Gloss(Colour.Hex(0xD8262C));
    public static Coat Yellow => Gloss(Colour.Hex(0xFFC531));
    public static Coat Blue => Gloss(Colour.Hex(0x1F5FD0));
    public static Coat Wood => new(Colour.Hex(0xA86B38), Surface.Satin);
    public static Coat DarkGlass => new(Colour.Hex(0x364A61), new(Gloss: 1, Metal: 0.9f));

    public static Coat Gloss(Colour colour) => new(colour, new(Gloss: 0.85f));

    public static Coat Metal(Colour colour) => new(colour, new(Gloss: 0.7f, Metal: 0.35f));

    public static Coat Lit(Colour colour) => new(colour, Surface.Lamp);
}

static class CarMeshing
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Use(Coat coat) => mesh.Use(coat.Colour, coat.Surface);

        /// <summary>Adds a mesh and its mirror image.</summary>
        public MeshBuilder MergeBothSides(Mesh half) => mesh.BothSides(() => mesh.Merge(half));

        /// <summary>A bent tube.</summary>
        public MeshBuilder Pipe(float radius, params Vector3[] path)
        {
            foreach (var (from, to) in path.Zip(path.Skip(1)))
            {
                var overlap = (to - from).Normalized * radius / 2;
                mesh.Cylinder(from - overlap, to + overlap, radius, 6);
            }
            return mesh;
        }

        /// <summary>A flat ring or disc in x and y, which faces -z.</summary>
        public MeshBuilder Disc(Vector3 centre, float radius, int sides) =>
            mesh.Polygon([.. Outlines.Circle(radius, sides).Select(point => centre + new Vector3(point, 0))]);

        /// <summary>Draws an outline in z and y out across the car.</summary>
        public MeshBuilder Slab(float fromX, float toX, params Vector2[] outline)
        {
            var area = outline.Zip([.. outline.Skip(1), outline[0]], (a, b) => a.X * b.Y - b.X * a.Y).Sum();
            var corners = area > 0 ? outline : [.. Enumerable.Reverse(outline)];
            return mesh.Loft([At(fromX), At(toX)], Skin.Solid);

            Vector3[] At(float x) => Array.ConvertAll(corners, corner => new Vector3(x, corner.Y, corner.X));
        }

        /// <summary>A ball stretched to a size.</summary>
        public MeshBuilder Blob(Vector3 centre, Vector3 size, int sides = 10) =>
            mesh.Within(
                Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(centre),
                () => mesh.Sphere(default, 0.5f, sides)
            );
    }
}
