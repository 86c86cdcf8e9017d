/*
 * Builds the wet windscreen as a small tree: two sheets of drops, a film of water and two wiper
 * arms. Build places and scales the node from the cabin's mesh and the driver's eye, then hands
 * the parts to a CleanUpController. Both arms and the film run on animators from Sweeper, with the
 * same length and triggers, so that the film clears in step with the arms. The two textures are
 * drawn in code on first use and kept for later cars.
 */
using SkiaSharp;
using Skolvar.Engine.Modelling;
using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Sounds;

namespace Skolvar.Scenes.Town;

/// <summary>
/// Water and wipers for the view from the driver's seat. They stand in one upright plane at the foot of the
/// windscreen, so the cabin frames them whatever the shape of the glass.
/// </summary>
public static class Windscreen
{
    const float SweepSeconds = 1.1f;
    const float SweepAngle = 100;

    static Texture Drops => field ??= DrawDrops(count: 26, haze: 0);
    static Texture Film => field ??= DrawDrops(count: 70, haze: 0.42f);

    /// <summary>A dormant node in the car's own space.</summary>
    public static CleanUpController Build(CarCabin cabin)
    {
        // The foot is the highest vertex that lies within 0.15 of the cabin's foremost point and
        // below the eye. Max throws on an empty sequence, so the cabin mesh must have such a
        // vertex.
        var front = cabin.Mesh.Bounds.Max.Z;
        var foot = cabin
            .Mesh.Vertices.Where(vertex =>
                vertex.Position.Z > front - 0.15f && vertex.Position.Y < cabin.Eye.Position.Y
            )
            .Max(vertex => vertex.Position.Y);

        // One unit of this node is the distance from the driver's eye.
        var node = new Node("Windscreen")
        {
            LocalPosition = new(cabin.Eye.Position.X, foot, front),
            LocalScale = new(front - cabin.Eye.Position.Z),
        };
        // One material serves both rain sheets and the controller's WetMeterial, so a change to it
        // shows on whichever sheet is active. The hard rain sheet starts active, the medium one
        // not.
        var drops = Water(Drops, new(3));
        var (hard, medium) = (AddSheet(node, "Hard rain", drops), AddSheet(node, "Medium rain", drops));
        medium.Node.Active = false;
        var film = AddSheet(node, "Wet area", Water(Film, new(2.3f)));

        // The film's alpha is 0.4 × (1 − 2 × share)²: 0.4 at the start, 0.1 at a quarter, 0 at
        // mid-sweep, and back to 0.4 at the end.
        var wiping = Sweeper(share =>
            film.Material.Colour = Colour.White.WithAlpha(0.4f * Math.Abs(1 - 2 * share) * Math.Abs(1 - 2 * share))
        );
        wiping.Enabled = false;
        return node.Add(
            new CleanUpController
            {
                Animators =
                [
                    AddArm(node, -0.32f, isHeard: true),
                    AddArm(node, 0.26f, isHeard: false),
                    node.Add(wiping),
                ],
                WetMeterial = drops,
                wetArea = film,
                HardRainGo = hard.Node,
                MedRainGo = medium.Node,
            }
        );
    }

    static Material Water(Texture texture, Vector2 scale) =>
        new()
        {
            Texture = texture,
            TextureScale = scale,
            Blend = Blend.SeeThrough,
        };

    // The texture's rows run upwards here, so that a growing offset carries the drops down.
    static Model AddSheet(Node parent, string name, Material material)
    {
        var mesh = new MeshBuilder { Mapping = point => new Vector2(point.X, point.Y) * 0.6f }.Quad(
            new(-1.2f, -0.7f, 0),
            new(-1.2f, 1, 0),
            new(1.8f, 1, 0),
            new(1.8f, -0.7f, 0)
        );
        return parent.AddChild(name).Add(new Model(mesh.ToMesh(), material));
    }

    /// <summary>
    /// The boxes are set off along X, so that the arm turns about its end and not its middle. One
    /// sweep goes out and back: 0 degrees at share 0, 100 at 0.5 and 0 again at 1. Just one of the
    /// pair is heard, or the wipe would sound twice.
    /// </summary>
    static Animator AddArm(Node parent, float x, bool isHeard)
    {
        var mesh = new MeshBuilder()
            .Use(Colour.Hex(0x14171D))
            .Box(new(0.16f, 0, 0), new(0.32f, 0.009f, 0.008f))
            .Box(new(0.33f, 0.004f, 0), new(0.36f, 0.013f, 0.008f));
        var arm = parent.AddChild(new Node("Wiper") { LocalPosition = new(x, -0.075f, -0.012f), Active = false });
        arm.Add(new Model(mesh.ToMesh(), new()) { CastsShadow = false });
        var source = isHeard ? arm.Add(new AudioSource { Sound = WeatherSounds.Wipe }) : null;
        arm.Add<ControlSFX>();
        return arm.Add(
            Sweeper(share => arm.LocalAngles = new(0, 0, SweepAngle * Ease.InOut(1 - Math.Abs(1 - 2 * share))), source)
        );
    }

    /// <summary>
    /// Either trigger starts a sweep from Rest, and the clip's Next leads back there, so one
    /// trigger gives one sweep. The event at 0 plays the sound as the sweep begins; without a
    /// source it does nothing.
    /// </summary>
    static Animator Sweeper(Action<float> pose, AudioSource? sound = null) =>
        new Animator(
            new Clip("Rest"),
            new Clip("Sweep", SweepSeconds, pose) { Next = "Rest", Events = [(0, () => sound?.Play())] }
        )
            .OnTrigger(CleanUpController.HardRainTrigger, from: "Rest", to: "Sweep")
            .OnTrigger(CleanUpController.MedRainTrigger, from: "Rest", to: "Sweep");

    /// <summary>
    /// The dice are seeded with the count, so a given count draws the same picture on each run. The
    /// ranges keep whole drops inside the 256 pixels: 248 + 5 across and 246 + 5 × 1.35 down both
    /// stay below 253, so none is cut where the texture repeats.
    /// </summary>
    static Texture DrawDrops(int count, float haze) =>
        new Texture(256, 256) { Repeats = true }.Draw(canvas =>
        {
            var dice = new Rng(count);
            using var paint = new SKPaint { IsAntialias = true };
            canvas.Clear(new SKColor(225, 233, 242, (byte)(255 * haze)));
            for (var drop = 0; drop < count; drop++)
            {
                var (x, y, radius) = (dice.Range(8f, 248), dice.Range(10f, 246), dice.Range(1.8f, 5));
                Oval(x, y, radius, new(40, 52, 70, 150));
                Oval(x, y - radius * 0.25f, radius * 0.82f, new(240, 246, 255, 210));
            }

            void Oval(float x, float y, float radius, SKColor colour)
            {
                paint.Color = colour;
                canvas.DrawOval(x, y, radius, radius * 1.35f, paint);
            }
        });
}
