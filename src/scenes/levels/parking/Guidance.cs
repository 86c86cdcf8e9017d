using Skolvar.Engine.Modelling;
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Levels;

/// <summary>
/// What shows a level's driver the way: the arrow over the next goal, the compass over the bonnet, the arrows that
/// point out a bay to back into, and the map.
/// </summary>
public static class Guidance
{
    public const string MapName = "Map";
    public const string MapWindowName = "Map window";

    const float MapHeight = 150;
    const float MapSpan = 110;
    const float MarkHeight = 60;
    const float CompassSeatHeight = 0.9f;
    const float CompassDip = -34;
    const float CompassThickness = 0.05f;
    const float DirectionsHeight = 1.8f;
    const float DirectionsDip = -30;

    /// <summary>In the HUD's units.</summary>
    static readonly Vector2 WindowSize = new(236, 196);
    const float Rim = 4;

    /// <summary>Hands the level's controller its goals, in order, and the aids that it moves.</summary>
    public static void AddTo(Node level, GameManager manager)
    {
        manager.allParkings =
        [
            .. level.GetAllInChildren<MainParker>(includeInactive: true).OrderBy(goal => goal.myParkingNumber),
        ];
        if (manager.allParkings is [])
            return;
        manager.arrow = level.AddChild(GoalArrow());
        level.AddChild(Compass());
        manager.tempObject = level.AddChild(Pointer());
        AddMap(level);
    }

    /// <summary>The map alone, for a drive without goals, which has only the town to find its way in.</summary>
    public static Node AddMap(Node level) => level.AddChild(Map());

    /// <summary>
    /// The arrow of a level's directions, riding over the car's roof above the compass. Its own node is the one that
    /// turns; the arrow in it dips towards where it points, so that the chase camera sees its face and not its edge.
    /// </summary>
    public static Node DirectionsArrow()
    {
        var seat = new Node("Directions seat") { LocalPosition = Vector3.Up * DirectionsHeight };
        seat.Add<CarMount>();
        var arrow = new MeshBuilder();
        arrow.At(default, new(DirectionsDip, 0, 0), () => arrow.Merge(GoalLooks.Arrow(1.3f, 0.2f, GoalLooks.Yellow)));
        seat.AddChild(Checkpointer.ArrowName)
            .Add(new Model(arrow.ToMesh(), GoalLooks.ArrowMaterial) { CastsShadow = false });
        return seat;
    }

    /// <summary>A big arrow that turns over the goal, pointing down at it.</summary>
    static Node GoalArrow()
    {
        var node = new Node("Goal arrow");
        var arrow = node.AddChild("Spinning");
        arrow.LocalAngles = new(90, 0, 0);
        arrow.Add(
            new Model(GoalLooks.Arrow(2.6f, 0.35f, GoalLooks.Yellow), GoalLooks.ArrowMaterial) { CastsShadow = false }
        );
        arrow.Add(new RotateObject { spinSpeed = 90 });
        node.AddChild("Glow", Vector3.Down * 1.2f)
            .Add(new Halo { Colour = GoalLooks.Yellow.WithAlpha(0.3f), Size = 3.5f });
        return node;
    }

    /// <summary>
    /// The compass sits ahead of its seat, which rides at the height of the car's roof, so that the chase camera sees it
    /// over the cabin. It is a thin arrow edged in white with a glow under it, so that it reads as a light the car
    /// carries and not as a green slab hanging over the road.
    /// </summary>
    static Node Compass()
    {
        var seat = new Node("Compass seat") { LocalPosition = Vector3.Up * CompassSeatHeight };
        seat.Add<CarMount>();
        var compass = seat.AddChild("Compass");
        // Dipped towards the road ahead, so that a camera behind the car sees its face and not its edge.
        var arrow = new MeshBuilder();
        arrow.At(
            default,
            new(CompassDip, 0, 0),
            () => arrow.Merge(GoalLooks.Arrow(0.6f, CompassThickness, GoalLooks.Green, GoalLooks.White))
        );
        compass.Add(new Model(arrow.ToMesh(), GoalLooks.ArrowMaterial) { CastsShadow = false });
        compass.Add(new Halo { Colour = GoalLooks.Green.WithAlpha(0.35f), Size = 1.1f });
        compass.Add<Skolvar.Compass>();
        return seat;
    }

    /// <summary>Two arrows over the car's roof that swing round to a goal for a few seconds.</summary>
    static Node Pointer()
    {
        var node = new Node("Pointer") { LocalPosition = Vector3.Up * 1.6f };
        var arrows = node.AddChild("Arrows");
        var mesh = new MeshBuilder();
        foreach (var ahead in (float[])[0.2f, 1.1f])
            mesh.At(new(0, 0, ahead), default, () => mesh.Merge(GoalLooks.Arrow(0.8f, 0.1f, GoalLooks.Yellow)));
        arrows.Add(new Model(mesh.ToMesh(), GoalLooks.ArrowMaterial) { CastsShadow = false });
        node.Add(new DisplayPointer { pointingArrows = arrows });
        node.Add<CarMount>();
        return node;
    }

    /// <summary>The town's light, without its haze or shadows, which would cost more than a map shows.</summary>
    static Atmosphere MapAir(Atmosphere sky) =>
        new()
        {
            SunYaw = sky.SunYaw,
            SunHeight = sky.SunHeight,
            SunLight = sky.SunLight,
            SkyLight = sky.SkyLight,
            GroundLight = sky.GroundLight,
            Lamps = sky.Lamps,
            FogStart = 1000,
            FogEnd = 2000,
            ShadowRange = 0,
        };

    /// <summary>
    /// The map's window, under the coins and beside the right-hand buttons, on a canvas of its own. That canvas lies
    /// under the HUD's, so that the instructor's words, which reach across the top, are read over the map and not cut
    /// off by it, however often the map has been opened since the HUD came.
    /// </summary>
    static Node MapWindow(RenderTexture view)
    {
        var canvas = new UiNode(MapWindowName);
        canvas.Add(new Canvas { Order = CanvasOrder.Screen - 1 });
        var frame = new UiNode("Frame").At(Anchor.TopRight, -150, -72).Sized(WindowSize.X, WindowSize.Y);
        frame.Add(
            new Panel
            {
                Colour = Colour.Hex(0xF5F7FA),
                Radius = 10,
                Shadow = 8,
            }
        );
        var picture = new UiNode("View").Fill(Rim);
        picture.Add(new Image(new Sprite(view)));
        canvas.AddChild(frame).AddChild(picture);
        return canvas;
    }

    /// <summary>A camera high over the car, drawing into a window of the screen, and the car's mark on it.</summary>
    static Node Map()
    {
        var node = new Node(MapName);
        var view = new RenderTexture((int)(WindowSize.X - 2 * Rim) * 2, (int)(WindowSize.Y - 2 * Rim) * 2);
        var camera = node.AddChild("Map camera", Vector3.Up * MapHeight);
        camera.LocalAngles = new(90, 0, 0);
        camera.Add(
            new Camera
            {
                FlatHeight = MapSpan,
                Near = 1,
                Far = MapHeight + 20,
                Target = view,
                Atmosphere = MapAir(Atmosphere.Current),
            }
        );
        node.AddChild(MapWindow(view));
        // Standing, pointing up: the map lays it flat, pointing the car's way.
        var mark = new Node("Map mark") { LocalPosition = Vector3.Up * MarkHeight };
        var standing = new MeshBuilder();
        standing.At(default, new(-90, 0, 0), () => standing.Merge(GoalLooks.Arrow(7, 1, GoalLooks.Yellow)));
        mark.Add(new Model(standing.ToMesh(), GoalLooks.ArrowMaterial) { CastsShadow = false });
        mark.Add<CarMount>();
        node.AddChild(mark);
        node.Add(
            new Skolvar.Map
            {
                playerCam = camera,
                playerMark = mark,
                markHeight = MarkHeight,
            }
        );
        return node;
    }
}
