/*
 * Sorts a mesh's triangles once, in the constructor, into a binary tree of boxes laid out flat in
 * a list. Split halves a range of triangles along its box's longest side until few enough are left
 * for a leaf. FindNear and Raycast then walk the list from the front without recursion, stepping
 * to the next entry when a box is hit and jumping past its whole subtree when it is missed.
 */
namespace Skolvar.Engine;

/// <summary>A mesh's triangles in nested boxes, to find quickly those near a box or along a ray.</summary>
sealed class TriangleTree
{
    const int LeafSize = 4;

    /// <summary>
    /// Reordered by Split while the tree is built and fixed from then on, so an index names the
    /// same triangle in each step. ContactFinder relies on this for its contact keys.
    /// </summary>
    readonly Triangle[] triangles;

    // In the order of a walk from the top. A box that is missed is left by jumping to its Next.
    readonly List<(Bounds Box, int First, int Count, int Next)> boxes = [];

    public TriangleTree(Mesh mesh)
    {
        triangles = new Triangle[mesh.TriangleCount];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = new(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
        Split(0, triangles.Length, new float[triangles.Length]);
        boxes.TrimExcess();

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    public Triangle this[int index] => triangles[index];

    public void FindNear(Bounds region, List<int> found)
    {
        found.Clear();
        for (var i = 0; i < boxes.Count; )
        {
            var (box, first, count, next) = boxes[i];
            i = box.Overlaps(region) ? i + 1 : next;
            for (var t = first; t < first + count; t++)
                if (triangles[t].Bounds.Overlaps(region))
                    found.Add(t);
        }
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float limit, out float along, out Vector3 normal)
    {
        (along, normal) = (limit, default);
        var inverse = Vector3.One / direction;
        for (var i = 0; i < boxes.Count; )
        {
            var (box, first, count, next) = boxes[i];
            var (enters, leaves) = box.Crossing(origin, inverse);
            // Left out if the ray misses the box, enters it beyond the nearest hit so far, or has
            // it wholly behind. As along starts at the limit, boxes out of reach are left out too.
            if (enters > Math.Min(leaves, along) || leaves < 0)
            {
                i = next;
                continue;
            }
            i++;
            foreach (var triangle in triangles.AsSpan(first, count))
                if (triangle.Raycast(origin, direction) is { } hit && hit < along)
                    (along, normal) = (hit, triangle.Normal);
        }
        return along < limit;
    }

    void Split(int first, int count, float[] keys)
    {
        var box = Bounds.Empty;
        foreach (var triangle in triangles.AsSpan(first, count))
            box = box.Including(triangle.Bounds);
        // Gives a flat box, such as that of level ground, some thickness.
        box = box.Grown(1e-3f);

        var index = boxes.Count;
        // The entry goes in before its children's, which puts a parent ahead of its subtree. For a
        // leaf, the next entry is also the one to jump to.
        boxes.Add((box, first, count, index + 1));
        if (count <= LeafSize)
            return;

        var axis =
            box.Size.X >= box.Size.Y && box.Size.X >= box.Size.Z ? 0
            : box.Size.Y >= box.Size.Z ? 1
            : 2;
        for (var i = first; i < first + count; i++)
            keys[i] = triangles[i].Centre[axis];
        Array.Sort(keys, triangles, first, count);
        // Halving by count, not by position, ends the recursion even if all the centres coincide.
        Split(first, count / 2, keys);
        Split(first + count / 2, count - count / 2, keys);
        // Now that the subtree is written, its end is known. An inner box gets no triangles of its
        // own, so a walk tests them only at the leaves. With 10 triangles, entry 1 holds 5, its
        // children are entries 2 and 3, and its Next becomes 4.
        boxes[index] = (box, 0, 0, boxes.Count);
    }
}
