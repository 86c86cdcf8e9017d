using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.Town;

/// <summary>Upright boxes on a plan of x and z, with only the faces that can be seen.</summary>
static class Blocks
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Block(Rect plan, float bottom, float top) => mesh.Sides(plan, bottom, top).Lid(plan, top);

        /// <summary>A block that is also seen from below.</summary>
        public MeshBuilder Canopy(Rect plan, float bottom, float top) =>
            mesh.Block(plan, bottom, top).Underside(plan, bottom);

        public MeshBuilder Sides(Rect plan, float bottom, float top)
        {
            foreach (var (from, to) in Building.SidesOf(plan))
                mesh.Quad(from.AtHeight(bottom), from.AtHeight(top), to.AtHeight(top), to.AtHeight(bottom));
            return mesh;
        }

        public MeshBuilder Lid(Rect plan, float y) => mesh.Polygon([.. Enumerable.Reverse(CornersOf(plan, y))]);

        public MeshBuilder Underside(Rect plan, float y) => mesh.Polygon(CornersOf(plan, y));

        /// <summary>A square pillar without ends.</summary>
        public MeshBuilder Pillar(float x, float z, float side, float bottom, float top) =>
            mesh.Sides(new(x - side / 2, z - side / 2, side, side), bottom, top);

        /// <summary>A thin rod of three sides, in any direction.</summary>
        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius) =>
            mesh.Sweep(Outlines.Circle(radius, 3), [from, to], Skin.Tube with { Crease = 130 });

        /// <summary>A quad that is seen from both sides.</summary>
        public MeshBuilder Board(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => mesh.Quad(a, b, c, d).Quad(d, c, b, a);

        /// <summary>A profile of (radius, height) from the bottom up, turned about an upright axis.</summary>
        public MeshBuilder Round(Vector2 at, int sides, params Vector2[] profile) =>
            mesh.At(at.AtHeight(0), default, () => mesh.Lathe(profile, sides, crease: sides < 8 ? 20 : 48));
    }

    static Vector3[] CornersOf(Rect plan, float y) => [.. Building.SidesOf(plan).Select(side => side.From.AtHeight(y))];
}
