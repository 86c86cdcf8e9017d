/*
 * Builds one node that holds fog, a looping rain sound, a trigger and the particle streaks, and
 * adds it to the scene. The streaks hang on a child 9 units up and are handed to WeatherParticles.
 */
using Skolvar.Scenes.Sounds;

namespace Skolvar.Scenes.Town;

public static class Rain
{
    /// <summary>A grey sky, the sound of rain, and streaks that fall round the player's car. Add it after the town.</summary>
    public static Node AddTo(Scene scene)
    {
        var node = new Node("Rain");
        node.Add(new Fog { Visibility = 300, Overcast = 0.45f });
        node.Add(
            new AudioSource
            {
                Sound = WeatherSounds.Rain,
                Loops = true,
                PlaysWhenEnabled = true,
            }
        );
        node.Add<ControlSFX>();
        node.Add(new Body { IsKinematic = true });
        node.Add(new CapsuleCollider(0.5f) { IsTrigger = true });
        node.Add(new WeatherParticles { myParticles = [node.AddChild("Drops", new(0, 9, 0)).Add(Drops())] });
        return scene.Add(node);
    }

    /// <summary>
    /// Rate times Life gives 1300 × 0.68 = 884 live drops, just under Capacity, so raise them
    /// together. In its life a drop falls 15 × 0.68 = 10.2, enough to cover the 9 units down to the
    /// node.
    /// </summary>
    static Particles Drops() =>
        new()
        {
            Capacity = 900,
            Rate = 1300,
            Region = new(34, 3, 34),
            Velocity = new(1.5f, -15, 0),
            Scatter = 0.6f,
            Life = 0.68f,
            StartSize = 0.035f,
            EndSize = 0.035f,
            Streak = 0.07f,
            Colour = Colour.Hex(0xE4EEFA, 0.75f),
        };
}
