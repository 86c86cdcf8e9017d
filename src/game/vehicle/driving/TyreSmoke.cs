/*
 * Keeps a looping sound on the smoke's own node, so both share one place. Match picks the colour
 * and sound, Emit starts them and Fade winds them down; whether the noise is still playing links
 * the three.
 */
namespace Skolvar;

/// <summary>The smoke and the noise of one tyre.</summary>
sealed class TyreSmoke
{
    const float Inaudible = 0.01f;

    readonly Particles smoke;
    readonly AudioSource noise;

    public TyreSmoke(Particles smoke)
    {
        this.smoke = smoke;
        smoke.Emitting = false;
        smoke.Node.Name = "WheelParticle";
        noise = smoke.Node.Add(
            new AudioSource
            {
                Range = 50,
                Loops = true,
                Volume = 0,
            }
        );
        smoke.Node.Add<ControlCarSoundSFX>();
    }

    /// <summary>Takes a surface's colour and sound. A squeal cuts in at once, and is left to die away.</summary>
    public void Match(HitGround surface, bool isSquealing)
    {
        smoke.Colour = surface.brakeColor;
        if (isSquealing && noise.Sound != surface.brakeSound)
        {
            // Stopped first, so that the next Emit finds it silent and starts the new sound.
            noise.Stop();
            noise.Sound = surface.brakeSound;
        }
        else if (!isSquealing && !noise.IsPlaying)
            noise.Sound = surface.groundSound;
    }

    public void Emit(float volume)
    {
        smoke.Emitting = true;
        noise.Volume = volume;
        if (!noise.IsPlaying)
            noise.Play();
    }

    public void Fade()
    {
        smoke.Emitting = false;
        // Takes off a share of what is left, a fifth at a 0.02 s step, so only the cut-off below
        // ends the loop.
        noise.Volume = Maths.Lerp(noise.Volume, 0, 10 * Time.Step);
        if (noise.IsPlaying && noise.Volume < Inaudible)
            noise.Stop();
    }
}
