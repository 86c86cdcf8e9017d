using Skolvar.Engine.Modelling;

namespace Skolvar.Scenes.Levels;

/// <summary>Two red lamps that flash in turn on a post, with a bell: the warning that a road is about to close.</summary>
sealed class WarningLamps
{
    const float FlashSeconds = 0.5f;

    const float LampHeight = 2.5f;

    static readonly Colour Lit = Colour.Hex(0xFF3B30);
    static readonly Mesh Mast = BuildMast();

    readonly Node[] lamps;
    readonly AudioSource bell;

    WarningLamps(Node[] lamps, AudioSource bell) => (this.lamps, this.bell) = (lamps, bell);

    /// <summary>On top of a boom's post, facing the way the post faces.</summary>
    public static WarningLamps On(Node post)
    {
        post.Add(new Model(Mast, new Material()));
        Node[] lamps = [Lamp(-0.3f), Lamp(0.3f)];
        var bell = post.Add(
            new AudioSource
            {
                Sound = SetPieceSounds.Bell,
                Loops = true,
                Range = 60,
            }
        );
        return new(lamps, bell);

        Node Lamp(float x)
        {
            // The lamps look back at the traffic that comes up to the post.
            var lamp = post.AddChild("Warning lamp", new(x, LampHeight, -0.12f));
            lamp.LocalAngles = new(0, 180, 0);
            lamp.Add(
                new Halo
                {
                    Colour = Lit.WithAlpha(0.9f),
                    Size = 1.2f,
                    FacesForward = true,
                }
            );
            lamp.Active = false;
            return lamp;
        }
    }

    static Mesh BuildMast()
    {
        var mesh = new MeshBuilder().Use(Colour.Hex(0xC9CED6), Surface.Satin);
        mesh.Cylinder(new(0, 1.1f, 0.1f), new(0, LampHeight + 0.4f, 0.1f), 0.07f, sides: 6);
        mesh.Use(Colour.Hex(0x1B2029), Surface.Satin).Box(new(0, LampHeight, 0), new(1, 0.42f, 0.1f));
        foreach (var x in new[] { -0.3f, 0.3f })
            mesh.Use(Colour.Hex(0x5A1414), Surface.Glass).Box(new(x, LampHeight, -0.06f), new(0.26f, 0.26f, 0.03f));
        return mesh.ToMesh();
    }

    /// <summary>Shows the lamps as they are so many seconds into their warning, or dark.</summary>
    public void Show(bool warns, float seconds)
    {
        for (var i = 0; i < lamps.Length; i++)
            lamps[i].Active = warns && (int)(seconds / FlashSeconds) % lamps.Length == i;
        if (warns && !bell.IsPlaying)
            bell.Play();
        else if (!warns && bell.IsPlaying)
            bell.Stop();
    }
}
