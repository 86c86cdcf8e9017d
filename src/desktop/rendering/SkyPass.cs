/*
 * Paints the sky over the whole view after the solid models, letting the alpha they left decide
 * how much of it shows. Draw hands the shader the camera's axes, the weather's colours and a noise
 * texture that MakeNoise builds once, when the pass is created.
 */
using System.Runtime.InteropServices;

namespace Skolvar.Desktop;

/// <summary>Fills in the sky under whatever the solid models have left uncovered, or half covered.</summary>
sealed unsafe class SkyPass(Gpu gpu)
{
    const int NoiseSize = 256;

    readonly Shader shader = new("sky");
    readonly Texture noise = MakeNoise();

    public void Draw(Camera camera, Lens lens, Atmosphere air)
    {
        // Nothing nearer than this has begun to melt, not even in a corner of the view; the depth test spares it.
        var (node, size) = (camera.Node, camera.SizeAt(1) / 2);
        // A corner of the view is farther off than its depth tells. With Far 1000 and half sizes 1
        // and 0.5, the corner ray is 1.5 long per unit of depth, so melting at 800 begins there at
        // depth 533.
        var nearest = camera.Far * ViewUniforms.MeltsFrom / new Vector3(size, 1).Length();
        var clearness = 1 - air.Overcast;

        shader.Use();
        shader.Set(
            new Call(
                new(node.Forward, lens.DepthOf(node.Position + node.Forward * nearest)),
                new(node.Right * size.X, Time.Now),
                new(node.Up * size.Y, air.Stars * clearness),
                ViewUniforms.Linear(air.CloudLight) with
                {
                    W = air.CloudCover,
                },
                ViewUniforms.Linear(air.CloudShade) with
                {
                    W = clearness,
                },
                ViewUniforms.Linear(air.Hills)
            )
        );
        gpu.Bind(Sampler.Noise, noise);
        // Sky is added in proportion to what the target's alpha leaves open: alpha 1 keeps the
        // model's pixel, and 0.25 lets in three quarters of the sky.
        Gl.BlendFunc(Gl.OneMinusTargetAlpha, Gl.One);
        gpu.Cover();
    }

    /// <summary>Billows that tile: red and blue are two unlike patterns, and green is red a step farther on.</summary>
    static Texture MakeNoise()
    {
        var dice = new Rng(7);
        var knots = Enumerable.Range(0, NoiseSize * NoiseSize).Select(_ => dice.Value()).ToArray();
        var texture = new Texture(NoiseSize, NoiseSize) { Repeats = true, HasMipmaps = false };
        for (var y = 0; y < NoiseSize; y++)
        for (var x = 0; x < NoiseSize; x++)
            texture[x, y] = new(Billows(x, y, 0), Billows(x + 2, y + 2, 0), Billows(x, y, 100));
        return texture;

        // The weights add up to 1, so the sum stays within the range of the knots. The steps
        // between patterns give each octave its own rows: 0-7, 20-35, 40-71 and 80-143. Blue
        // starts 100 lower and ends at row 243, still inside the 256.
        float Billows(int x, int y, int pattern) =>
            0.5f * Octave(x, y, 32, pattern)
            + 0.27f * Octave(x, y, 16, pattern + 20)
            + 0.15f * Octave(x, y, 8, pattern + 40)
            + 0.08f * Octave(x, y, 4, pattern + 80);

        float Octave(int x, int y, int cell, int pattern)
        {
            var (across, down) = (Maths.SmoothStep(0, cell, x % cell), Maths.SmoothStep(0, cell, y % cell));
            return float.Lerp(
                float.Lerp(Knot(0, 0), Knot(1, 0), across),
                float.Lerp(Knot(0, 1), Knot(1, 1), across),
                down
            );

            // The remainders make the texture tile: with cells of 8, the right neighbour of column
            // 31 is column 0.
            float Knot(int right, int below) =>
                knots[
                    ((y / cell + below) % (NoiseSize / cell) + pattern) * NoiseSize
                        + (x / cell + right) % (NoiseSize / cell)
                ];
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Call(
        Vector4 Forward,
        Vector4 Right,
        Vector4 Up,
        Vector4 CloudLight,
        Vector4 CloudShade,
        Vector4 Hills
    );
}
