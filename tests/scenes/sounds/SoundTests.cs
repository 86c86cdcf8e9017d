/*
 * Measures the sounds held by public static fields of the public types in Music's namespace. They
 * are found by reflection, so a new one is tested without being listed. The samples are all
 * awaited first and then checked for loudness, offset and the seam of the loop.
 */
using System.Reflection;
using Skolvar.Scenes.Sounds;

namespace Skolvar.Tests;

public sealed class SoundTests
{
    static readonly Dictionary<string, Sound> All = (
        from type in typeof(Music).Assembly.GetTypes()
        where type.Namespace == typeof(Music).Namespace && type.IsPublic
        from field in type.GetFields(BindingFlags.Public | BindingFlags.Static)
        from sound in SoundsIn(field.GetValue(null)).Index()
        select ($"{type.Name}.{field.Name} {sound.Index}", sound.Item)
    ).ToDictionary();

    [Fact]
    public async Task NoSoundIsSilentClipsOrClicksWhereItsEndMeetsItsBeginning()
    {
        await Task.WhenAll(All.Values.Select(sound => sound.Samples));

        Assert.NotEmpty(All);
        Assert.All(
            All.Keys,
            name =>
            {
                var samples = All[name].Samples.Result;
                // The jump from the last sample to the first may be little more than the largest
                // step near either end: with steps up to 0.02, it may be 0.0211.
                float[] steps = [.. Steps(samples[^400..]), .. Steps(samples[..400])];
                Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.9f);
                Assert.InRange(Math.Abs(samples.Average()), 0, 0.01f);
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steps.Max() * 1.05f + 1e-4f);
            }
        );
    }

    static IEnumerable<float> Steps(float[] samples) => samples.Zip(samples[1..], (a, b) => Math.Abs(a - b));

    static Sound[] SoundsIn(object? value) =>
        value switch
        {
            Sound sound => [sound],
            Sound[] sounds => sounds,
            EngineSounds engine => [engine.Idle, engine.Low, engine.High],
            _ => [],
        };
}
