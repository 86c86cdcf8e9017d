/*
 * Picks one random scheme number at the start and gives each wall the material at that place in
 * its own list, so that the walls match.
 */
namespace Skolvar;

/// <summary>The older garage's walls, which took one of several colour schemes at random at each visit.</summary>
public sealed class GarageColors : Component
{
    public Model? garage1;
    public Model? garage2;
    public Model? garage3;
    public Model? garage4;
    public Material[] garage1Colors = [];
    public Material[] garage2Colors = [];
    public Material[] garage3Colors = [];
    public Material[] garage4Colors = [];

    protected override void FirstUpdate()
    {
        if (garage1Colors.Length == 0)
            return;
        // The first wall's list sets the range. With three materials there and two for another
        // wall, scheme 2 leaves that other wall as it was.
        var scheme = Rng.Shared.Range(0, garage1Colors.Length);
        foreach (
            var (wall, colours) in new[]
            {
                (garage1, garage1Colors),
                (garage2, garage2Colors),
                (garage3, garage3Colors),
                (garage4, garage4Colors),
            }
        )
            if (wall is not null && scheme < colours.Length)
                wall.Material = colours[scheme];
    }
}
