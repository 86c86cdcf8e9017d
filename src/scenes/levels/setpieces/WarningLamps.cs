namespace Skolvar.Scenes.Levels;

/// <summary>Two red lamps that flash in turn on a post, with a bell: the warning that a road is about to close.</summary>
sealed class WarningLamps
{
    const float FlashSeconds = 0.5f;

    static readonly Colour Lit = Colour.Hex(0xFF3B30);

    readonly Node[] lamps;
    readonly AudioSource bell;

    WarningLamps(Node[] lamps, AudioSource bell) => (this.lamps, this.bell) = (lamps, bell);

    /// <summary>On top of a boom's post, facing the way the post faces.</summary>
    public static WarningLamps On(Node post)
    {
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
            var lamp = post.AddChild("Warning lamp", new(x, 1.9f, 0.1f));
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
