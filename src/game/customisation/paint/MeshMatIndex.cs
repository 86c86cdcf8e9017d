namespace Skolvar;

/// <summary>A slot of a material list that takes paint, with the factory's material for it.</summary>
public readonly record struct MeshMatIndex(Material m, int index);
