using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

/// <summary>Shapes that the parts of cars have in common.</summary>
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

        /// <summary>A disc that faces -z.</summary>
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
