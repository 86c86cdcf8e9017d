namespace Skolvar.Scenes.CarModels;

/// <summary>The lamps of a light bar, which flash in turn.</summary>
public static class SirenLamps
{
    const float SecondsEach = 0.22f;

    public static Node Build(string name, Lamp[] lamps)
    {
        var bar = new Node(name);
        var halves = Array.ConvertAll(lamps, lamp => bar.AddChild(Lit(lamp)));
        bar.Add(new Animator(new Clip("Flash", SecondsEach * halves.Length, Light) { Loops = true }));
        return bar;

        void Light(float share)
        {
            for (var i = 0; i < halves.Length; i++)
                halves[i].Active = i == (int)(share * halves.Length) % halves.Length;
        }
    }

    static Node Lit(Lamp lamp)
    {
        var node = new Node("Lamp") { Active = false };
        node.Add(new Model(lamp.Mesh, CarMaterials.Lit) { CastsShadow = false });
        foreach (var place in lamp.Places)
            node.AddChild("Halo", place).Add(new Halo { Colour = lamp.Colour.WithAlpha(0.6f), Size = 0.9f });
        return node;
    }
}
