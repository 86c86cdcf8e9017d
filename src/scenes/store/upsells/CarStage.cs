using Skolvar.Engine.UI;
using Skolvar.Scenes.Showrooms;

namespace Skolvar.Scenes.Upsells;

/// <summary>
/// A small showroom high over the town, whose camera draws into a picture for a panel: a car sways slowly on a lit
/// stand, seen from its front quarter. Each stage stands at its own height, so that two never see each other.
/// </summary>
static class CarStage
{
    const float Distance = 8.8f;
    const float Spacing = 60;
    const float RoomScale = 1.8f;

    static int stages;

    /// <summary>Builds the stage in <paramref name="scene"/>; the picture is so many points wide and high.</summary>
    public static (Node SpawnPoint, Sprite View, StageCloseUp CloseUp) Build(Scene scene, string name, Vector2 size)
    {
        var (stage, spawnPoint, view) = Build(name, size);
        scene.Add(stage);
        return (spawnPoint, view, stage.Find("View pivot")!.Find("Camera")!.Add(new StageCloseUp()));
    }

    /// <summary>A stage that belongs to no scene yet, for a template whose copy takes it along.</summary>
    public static (Node Stage, Node SpawnPoint, Sprite View) Build(string name, Vector2 size)
    {
        var stage = new Node(name + " stage") { LocalPosition = new Vector3(0, 1200 + Spacing * (stages++ % 16), 0) };
        // The room's air is its camera's alone: were it a live part of the world, the town round the stage would be
        // drawn under the room's dark ceiling instead of its own sky.
        var air = Showroom.Air();
        var view = new RenderTexture((int)(size.X * 2), (int)(size.Y * 2));
        var pivot = stage.AddChild("View pivot", Vector3.Up * 0.9f);
        // Looking down on the stand, so that the floor and the foot of the backdrop fill the picture, not the dark above.
        pivot.Angles = new(17, 145, 0);
        var camera = pivot.AddChild("Camera", new(0, 0, -Distance)).Add(Showroom.Lens(air, fieldOfView: 30));
        (camera.Near, camera.Far, camera.Target) = (1, 40, view);
        // The room is the garage's, grown so that the camera stands inside its backdrop.
        var room = stage.AddChild("Room");
        room.LocalScale = Vector3.One * RoomScale;
        Showroom.Furnish(room, lampHeight: null, lightsAt: stage);
        var turntable = stage.AddChild("Turntable", Vector3.Up * Showroom.CarHeight(RoomScale));
        turntable.Add(new Turning(phase: stages * 0.27f));
        return (stage, turntable.AddChild("Spawn point"), new Sprite(view));
    }

    /// <summary>The picture of a stage, in a rounded window.</summary>
    public static UiNode Window(Sprite view)
    {
        var window = new UiNode("Car view") { Masks = true };
        window.Add(new Panel { Colour = Showroom.Backdrop, Radius = 16 });
        window.AddChild(new UiNode("Picture").Fill().Add(new Image(view) { Shape = ImageShape.Cover }).Node);
        return window;
    }

    /// <summary>Sways the car about its front quarter, so that it is never seen from behind; each stage in its own time.</summary>
    sealed class Turning(float phase) : Component
    {
        const float Swing = 35;
        const float Period = 14;

        protected override void Update() =>
            Node.Angles = new(0, -10 + Swing * MathF.Sin(2 * MathF.PI * ((float)Time.RealNow / Period + phase)), 0);
    }
}
