/*
 * Builds a node whose looping animation shows one lamp at a time, for 0.22 seconds each.
 */
namespace Skolvar.Scenes.CarModels;

/// <summary>The lamps of a light bar, which flash in turn.</summary>
public static class SirenLamps
{
    const float SecondsEach = 0.22f;

    public static Node Build(string name, Lamp[] lamps)
    {
        var bar = new Node(name);
        var halves = Array.ConvertAll(
            lamps,
            lamp => bar.AddChild(LitLamps.Build("Lamp", lamp, haloSize: 0.9f, allRound: true))
        );
        bar.Add(new Animator(new Clip("Flash", SecondsEach * halves.Length, Light) { Loops = true }));
        return bar;

        void Light(float share)
        {
            // With two lamps, a share of 0.7 gives 1.4, so lamp 1 shows; the remainder brings a
            // share of 1 back to lamp 0.
            for (var i = 0; i < halves.Length; i++)
                halves[i].Active = i == (int)(share * halves.Length) % halves.Length;
        }
    }
}
