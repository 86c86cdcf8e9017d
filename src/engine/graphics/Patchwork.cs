namespace Skolvar.Engine;

/// <summary>So many of a mesh's triangles, one after another.</summary>
public readonly record struct TriangleRun(int First, int Count);

/// <summary>What of a mesh lies in one small area.</summary>
/// <param name="Bounds">That area, in the world's space.</param>
/// <param name="Near">Its triangles.</param>
/// <param name="Far">The triangles that stand in for those at a distance, and throw their shadow.</param>
public readonly record struct Patch(Bounds Bounds, TriangleRun Near, TriangleRun Far);

/// <summary>
/// Divides a wide mesh that never moves into patches. Each is culled, and takes its detail, by itself, yet all that
/// show are drawn in one call.
/// </summary>
/// <param name="Patches">In any order.</param>
/// <param name="FarFrom">The distance from which a patch shows its far triangles.</param>
public sealed record Patchwork(Patch[] Patches, float FarFrom);
