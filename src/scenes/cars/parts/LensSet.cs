using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.CarModels;

/// <summary>Collects the lenses on the right half of a car, and makes its lit lamps of them.</summary>
sealed class LensSet
{
    // csharpier-ignore
    static readonly Dictionary<PatchFill, (Colour Unlit, Colour Lit)> Colours = new()
    {
        [PatchFill.Head]    = (Colour.Hex(0xF4F9FF), Colour.Hex(0xFFF8E2)),
        [PatchFill.Tail]    = (Colour.Hex(0xF0201E), Colour.Hex(0xC81410)),
        [PatchFill.Brake]   = (Colour.Hex(0x700A14), Colour.Hex(0xFF2A1C)),
        [PatchFill.Reverse] = (Colour.Hex(0xB9BEC6), Colour.Hex(0xFFFFFF)),
        [PatchFill.Blinker] = (Colour.Hex(0xC97A1A), Colour.Hex(0xFFB01F)),
    };

    readonly List<(PatchFill Kind, Shell Lens)> lenses = [];

    public static bool IsLens(PatchFill fill) => Colours.ContainsKey(fill);

    public static Coat Unlit(PatchFill kind) =>
        new(Colours[kind].Unlit, new(Gloss: 0.9f, Glow: kind is PatchFill.Head or PatchFill.Tail ? 1 : 0.3f));

    public void Add(PatchFill kind, Shell lens)
    {
        if (lens.Facets.Count > 0)
            lenses.Add((kind, lens));
    }

    public CarLamps ToLamps(Lamp[] sirens) =>
        new(
            Light(PatchFill.Head, [-1, 1]),
            Light(PatchFill.Tail, [-1, 1]),
            Light(PatchFill.Brake, [-1, 1]),
            Light(PatchFill.Reverse, [-1, 1]),
            Light(PatchFill.Blinker, [-1]),
            Light(PatchFill.Blinker, [1]),
            sirens
        );

    Lamp Light(PatchFill kind, int[] sides)
    {
        // Braking lights the tail lamps fully as well, so it must lie over them.
        var braking = kind == PatchFill.Brake;
        var lit = lenses.Where(lens => lens.Kind == kind || (braking && lens.Kind == PatchFill.Tail)).ToList();
        var mesh = new MeshBuilder().Use(Coat.Lit(Colours[kind].Lit));
        foreach (var side in sides)
            mesh.Within(
                Matrix4x4.CreateScale(side, 1, 1),
                () => lit.ForEach(lens => mesh.Add(lens.Lens.Lifted(braking ? 0.0012f : 0.0007f)))
            );
        Vector3[] places =
        [
            .. from end in new[] { 1, -1 }
            let middle = MiddleOf(lit, end)
            where middle is not null
            from side in sides
            select middle.Value * new Vector3(side, 1, 1),
        ];
        return new(mesh.ToMesh(), places, Colours[kind].Lit);
    }

    // The outermost lens stands for them all, so that a halo does not fall between a lamp and a strip in the middle.
    static Vector3? MiddleOf(IEnumerable<(PatchFill Kind, Shell Lens)> lenses, int end) =>
        lenses
            .Select(lens => (Vector3?)lens.Lens.Bounds.Centre)
            .Where(middle => middle?.Z * end > 0)
            .MaxBy(middle => middle?.X);
}
