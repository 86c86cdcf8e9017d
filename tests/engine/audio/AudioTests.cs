/*
 * Checks sound sources, mixer groups and synthesised tracks by reading the mixed samples instead
 * of playing them. PlayTone connects the output and starts a looping tone, Listen pulls the next
 * stereo pairs from the mixer, and Loudness gives the peak of each channel after a frame.
 */
using Skolvar.Engine.Synthesis;

namespace Skolvar.Tests;

public sealed class AudioTests : EngineTest
{
    [Fact]
    public void WithNoDeviceASoundKeepsItsTimeButIsNeverMade()
    {
        var made = false;
        var source = new Node("horn")
            .Spawn()
            .Add(
                new AudioSource
                {
                    Sound = new(1, _ => made = true),
                    Pitch = 2,
                    PlaysWhenEnabled = true,
                }
            );

        // One second of sound at pitch 2 lasts 0.5 s, so it plays at 0.4 s and is over at 0.6 s.
        Sim.Seconds(0.4f);
        Assert.True(source.IsPlaying);
        Sim.Seconds(0.2f);

        Assert.False(source.IsPlaying || made);
    }

    [Fact]
    public void GroupsAddInDecibelsAndDistanceFadesAndPans()
    {
        var master = new MixerGroup { Decibels = -6 };
        var source = PlayTone();
        source.Group = new(master) { Decibels = -14 };
        // -6 and -14 make -20 dB, a tenth, and the tone's peak is 0.5.
        Assert.Equal(0.05f, Loudness().X, 0.002f);

        new Node("camera").Spawn().Add<Camera>();
        (source.Range, source.Node.Position) = (50, new(20, 0, 0));
        // The source is 20 m to the right of the camera, so the right channel, Y, must be the
        // louder.
        Assert.True(Loudness() is { X: > 0.001f, Y: < 0.03f } heard && heard.Y > 2 * heard.X);

        master.Decibels = MixerGroup.Silence;
        Assert.Equal(Vector2.Zero, Loudness());
    }

    [Fact]
    public void ManyVoicesNeverClipAndStoppingNeverClicks()
    {
        // Six tones with a peak of 0.5 would add up to 3, far above the limit of 1.
        var sources = Enumerable.Range(0, 6).Select(_ => PlayTone()).ToList();
        var heard = Listen(1000).ToList();
        sources.ForEach(source => source.Stop());
        heard.AddRange(Listen(5000));

        Assert.InRange(heard.Max(pair => pair.X), 0.95f, 1);
        // The largest step between neighbouring samples, with the moment of stopping included.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a.X - b.X)).Max(), 0, 0.06f);
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Fact]
    public async Task ALoopHasNoSeamThoughNotesAndEffectsRunPastItsEnd()
    {
        // The note starts at 1.9 s and lasts 0.5 s, so 0.4 s of it must wrap round to the loop's
        // start.
        var loop = Track.Loop(
            2,
            0.8f,
            track =>
                track
                    .Add(1.9f, 0.5f, time => Wave.Sine(time * 113) * Wave.Struck(time, 0.3f))
                    .LowPass(300)
                    .Reverb(0.5f, 1)
        );
        var samples = await loop.Samples;

        Assert.Equal(0.8f, samples.Max(Math.Abs), 0.001f);
        Assert.True(samples[..2000].Max() > 0.2f);
        // The slope across the seam must match the slope just before it.
        Assert.Equal(samples[^1] - samples[^2], samples[0] - samples[^1], 0.001f);
    }

    static AudioSource PlayTone()
    {
        Audio.Output.IsConnected = true;
        var tone = Track.Loop(1, 0.5f, track => track.Add(time => Wave.Sine(time * 100)));
        // Waits for the samples, so that the first listening already hears the tone.
        tone.Samples.Wait();
        return new Node("tone")
            .Spawn()
            .Add(
                new AudioSource
                {
                    Sound = tone,
                    Loops = true,
                    PlaysWhenEnabled = true,
                }
            );
    }

    static Vector2[] Listen(int pairs)
    {
        var output = new Vector2[pairs];
        Audio.Output.Fill(output);
        return output;
    }

    Vector2 Loudness()
    {
        Sim.Frames();
        // Leaves out the first 3000 pairs, in which a changed level may still be settling.
        return Listen(5000)[3000..].Aggregate(Vector2.Max);
    }
}
