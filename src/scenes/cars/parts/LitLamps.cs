namespace Skolvar.Scenes.CarModels;

/// <summary>A car's lamps as they look when they are on.</summary>
public static class LitLamps
{
    /// <summary>An inactive node with the lit lenses, and a halo round each.</summary>
    /// <param name="allRound">Without this, a halo is seen only from the end of the car that its lamp is at.</param>
    public static Node Build(string name, Lamp lamp, float haloSize, bool allRound = false)
    {
        var node = new Node(name) { Active = false };
        node.Add(new Model(lamp.Mesh, CarMaterials.Lit) { CastsShadow = false });
        foreach (var place in lamp.Places)
        {
            var halo = node.AddChild("Halo", place);
            halo.LocalAngles = new(0, place.Z < 0 ? 180 : 0, 0);
            halo.Add(
                new Halo
                {
                    Colour = lamp.Colour.WithAlpha(0.6f),
                    Size = haloSize,
                    FacesForward = !allRound,
                }
            );
        }
        return node;
    }
}
