/*
 * Gathers the visible particles and halos into one list of vertices, rebuilt for every view, and
 * draws them together. The Add overloads for particles and halos work out size, fading and facing,
 * then pass a centre, two half axes and a colour to the last one, which writes six vertices. When
 * nothing was gathered, Draw returns before it touches the shader.
 */
using System.Runtime.InteropServices;

namespace Skolvar.Desktop;

/// <summary>Draws every particle and halo of a view in one call, as soft discs that face the camera.</summary>
sealed class SpritePass(Gpu gpu)
{
    static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(-1, -1), new(1, 1), new(1, -1)];

    readonly Shader shader = new("sprite");
    /// <summary>
    /// The attributes must follow the fields of SpriteVertex in order and size.
    /// </summary>
    readonly VertexArray array = new(Attribute.Floats(3), Attribute.Floats(2), Attribute.Bytes);
    readonly List<SpriteVertex> vertices = [];

    public void Draw(Camera camera, Lens lens, Atmosphere air)
    {
        vertices.Clear();
        var daylight = air.SkyLight.LerpTo(Colour.White, air.SunLight.G * 0.9f);
        foreach (var particles in Visuals.Current.Particles)
            if (camera.Sees.Contains(particles.Node.Layer))
                Add(particles, camera.Node, daylight);
        foreach (var halo in Visuals.Current.Halos)
            if (
                camera.Sees.Contains(halo.Node.Layer)
                && lens.MightSee(Bounds.Around(halo.Node.Position, new(halo.Size)))
            )
                Add(halo, camera.Node);
        if (vertices.Count == 0)
            return;

        shader.Use();
        array.Fill<SpriteVertex>(CollectionsMarshal.AsSpan(vertices));
        gpu.Draw(0, vertices.Count);
    }

    void Add(Particles particles, Node eye, Colour daylight)
    {
        foreach (ref var particle in particles.Live)
        {
            var radius = float.Lerp(particles.StartSize, particles.EndSize, particle.Age) / 2;
            // Age runs from 0 to 1. A particle fades in over its first tenth and out over its last
            // half: ages 0.05 and 0.75 both give half strength.
            var alpha = particle.Colour.A * Math.Min(1, Math.Min(particle.Age * 10, (1 - particle.Age) * 2));

            // Rain must not fall inside the cabin, nor a puff of smoke fill the screen.
            alpha *= Maths.InverseLerp(1.5f, 3, Vector3.Distance(particle.Position, eye.Position));
            var colour = particles.Glows
                ? particle.Colour.Shaded(alpha).WithAlpha(0)
                : (particle.Colour * daylight).Shaded(alpha).WithAlpha(alpha);
            // A streak lies along its velocity and is turned about it to show the eye its broad
            // side. Its whole length is speed times Streak: 10 times 0.05 gives 0.5, a quarter to
            // either side of the centre.
            if (particles.Streak > 0)
                Add(
                    particle.Position,
                    Vector3.Cross(particle.Velocity, particle.Position - eye.Position).Normalized * radius,
                    particle.Velocity * particles.Streak / 2,
                    colour
                );
            else
                Add(particle.Position, eye.Right * radius, eye.Up * radius, colour);
        }
    }

    void Add(Halo halo, Node eye)
    {
        var toEye = (eye.Position - halo.Node.Position).Normalized;
        // A halo that faces forward is invisible from behind and from the side, since strength is
        // 0 up to a cosine of 0.1; it is full from 0.7 on.
        var strength =
            halo.Colour.A
            * (halo.FacesForward ? Maths.SmoothStep(0.1f, 0.7f, Vector3.Dot(toEye, halo.Node.Forward)) : 1);
        // The shift towards the eye is the radius, but at most 0.6: a Size of 0.5 moves by 0.25,
        // and a Size of 2 by 0.6.
        var radius = halo.Size / 2;

        // It stands clear of its lamp, which would otherwise cut it in half.
        if (strength > 0)
            Add(
                halo.Node.Position + toEye * Math.Min(radius, 0.6f),
                eye.Right * radius,
                eye.Up * radius,
                halo.Colour.Shaded(strength).WithAlpha(0)
            );
    }

    // The colour is premultiplied, so one with no alpha only adds light.
    void Add(Vector3 centre, Vector3 right, Vector3 up, Colour colour)
    {
        var packed = colour.Pack();
        foreach (var corner in Corners)
            vertices.Add(new(centre + right * corner.X + up * corner.Y, corner, packed));
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct SpriteVertex(Vector3 Position, Vector2 Corner, uint Colour);
}
