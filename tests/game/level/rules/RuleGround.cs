using Skolvar.Engine.Roads;
using Skolvar.Engine.UI;
using Skolvar.Scenes;
using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Levels;
using Skolvar.Scenes.Town;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

/// <summary>
/// A lesson in the real town with one situation from its builder, its controller, its HUD and the player's car, which
/// is driven by its pedals and wheel along the row's way. Fines, rewards and counts are told apart by their amounts.
/// </summary>
sealed class RuleGround
{
    public const int Balance = 500;
    public const int Penalty = 10;
    public const int SignalPenalty = 15;
    public const int SignReward = 4;
    public const int SignalledTurnReward = 7;

    /// <summary>From the car's middle to its nose, about.</summary>
    const float NoseAhead = 2.3f;

    /// <summary>Frames ahead that the driver reckons the speed.</summary>
    const int Lookahead = 10;

    // A key is up or down, and the driver makes up their mind about seven times a second.
    const int FramesToReact = 4;

    readonly TestWorld sim;
    readonly RuleCase row;
    readonly List<string> shown = [];
    readonly Dictionary<Label, string> lastTexts = [];
    float hold;
    float lastSpeed;
    float along;

    public RuleGround(TestWorld sim, RuleCase row)
    {
        (this.sim, this.row) = (sim, row);
        Startup.RegisterContent();
        var night = row.Time == LevelDataDayNightEnum.Night && !row.InLessons;
        curMode = night ? ChapterMode.NIGHT : ChapterMode.SKOLVAR;
        (RoadSignsCoinsPenalty, TrafficSignalsCoinsPenalty) = (Penalty, SignalPenalty);
        (RoadSignsCoinsReward, BlinkersCoinsReward) = (SignReward, SignalledTurnReward);
        ScoreManager.UpdateCoinBalance(Balance - ScoreManager.GetCoinBalance(), ConsumableChangeType.None);
        Stored.SaveBool("nightTutorialDone", true);

        var plan = new LevelPlan
        {
            Level = row.Level,
            Time = row.Time,
            Route = row.Route,
            Situations = [row.Plan],
            Traffic = false,
        };
        Way = row.Drive.Through is { } through ? Straight(through) : LevelRoutes.Of(plan).Path;
        Stage.Register(
            "Rule lesson",
            scene => LevelScene.Build(scene, night ? LevelChapter.Night : LevelChapter.Lessons, plan)
        );
        Stage.Load(row.Time == LevelDataDayNightEnum.Night ? TownScene.Night : TownScene.Day);
        sim.Frames();
        Stage.Load("Rule lesson", LoadMode.Additive);
        sim.Until(() => Level?.myCar is not null);
        if (Stage.CanLoad(sceneNameHUD))
            Stage.Load(sceneNameHUD, LoadMode.Additive);
        sim.Frames(30);
        Level!.isFreeMode = row.FreeDrive;
        Level.currentGameState = GameManager.AllGameStates.INGAME;
        PlaceCar();
    }

    public static GameManager? Level => GameManager.gameManager;
    public VehicleControl Car => Level!.myCar!;
    public Polyline Way { get; }

    /// <summary>The car's health is used up.</summary>
    public static bool IsLost => Level!.currentDamage <= 0;

    public int Coins => ScoreManager.GetCoinBalance() - Balance;

    /// <summary>The texts that the instructor showed, in order, each as its key where one has that text.</summary>
    public IReadOnlyList<string> Shown => shown;

    /// <summary>
    /// Drives on along the way as the row says, or as it is told, and fails if the car does not get as far as that.
    /// </summary>
    public void Drive(Drive? how = null)
    {
        var drive = how ?? row.Drive;
        var end = drive.Until ?? Way.Length - 8;
        var stopPlace = drive.StopAt is { } place ? TownMap.Current.Network.Place(place) : (Place?)null;
        var stopAt = stopPlace is { } stop ? Way.DistanceOf(stop.Position) : float.NaN;
        var (steering, frame, key, waited) = (new KeySteering(), 0, 0, 0f);
        if (drive.Blinker < 0)
            Car.StartLeftBlinker(true);
        else if (drive.Blinker > 0)
            Car.StartRightBlinker(true);

        for (var left = 120 * Time.FramesPerSecond; along < end; left--)
        {
            Assert.True(left > 0, $"The car got stuck at {Foot}, {along:0} m along.");
            along = Way.DistanceOf(Foot, along - 5, along + 5);
            if (frame++ % FramesToReact == 0)
                Steer();
            Car.CarSteer(steering.Follow(key, Car.speed));
            KeepBeams();
            Pedals(Pace());
            sim.Frames();
            Watch();
            if (IsLost)
                return;
        }

        float Pace()
        {
            if (float.IsNaN(stopAt))
                return drive.Speed;
            var toGo = stopAt - drive.StopShort - along - NoseAhead;
            if (drive.Crawl is { } crawl)
                return toGo < drive.SlowFrom && toGo > drive.SlowTo ? crawl : drive.Speed;
            if (waited >= drive.Wait && (drive.WaitFor is not { } aspect || SignalAt(stopPlace!.Value.Lane) == aspect))
                return drive.Speed;
            if (toGo < 0.5f && Car.speed < 0.5f)
                waited += 1f / Time.FramesPerSecond;
            // As a driver brakes: in time to stop, a little short.
            return Math.Clamp(MathF.Sqrt(Math.Max(0, toGo) * 20), 0, drive.Speed);
        }

        void Steer()
        {
            var aim = Way.At(along + 4 + Car.speed / 5).Position - Foot;
            var turning = Car.MyRigidbody.AngularVelocity.Y * Maths.ToDegrees;
            var error = Maths.DeltaAngle(Car.Node.Angles.Y, aim.Yaw) - 0.4f * turning;
            key = Math.Abs(error) < 1.5f ? 0 : Math.Sign(error);
        }
    }

    // The night's tutorial and the HUD set the beams as the drive begins, and the driver sets them back.
    void KeepBeams()
    {
        while (curMode == ChapterMode.NIGHT && Car.isUpperHeadlight != row.Beams)
            Car.ToggleUpperDipper();
    }

    static Aspect SignalAt(Lane lane) =>
        Stage.Find<TownTraffic>()!.Traffic.Signals[lane.Approach.Junction].AspectOf(lane.Approach.Phase);

    Vector3 Foot => Car.Node.ToWorld(Vector3.Down * CarRig.OriginHeight);

    /// <summary>
    /// Holds the speedometer at a speed as a steady foot does: in proportion to what is missing, and with what it has
    /// learnt the speed needs once near it. The brake is only for a larger excess.
    /// </summary>
    void Pedals(float target)
    {
        // The engine answers the pedal late, so the foot judges by the speed that the car is coming to.
        var coming = Car.speed + (Car.speed - lastSpeed) * Lookahead;
        lastSpeed = Car.speed;
        var error = target - coming;
        if (Math.Abs(error) < 3)
            hold = Math.Clamp(hold + error * 0.004f, 0, 1);
        Car.CarAccelForward(target <= 0 ? 0 : Math.Clamp(hold + error * 0.12f, 0, 1));
        Car.CarAccelBack(error < -2 || target <= 0 ? -Math.Clamp(-error * 0.2f, 0.3f, 1) : 0);
    }

    void PlaceCar()
    {
        var start = Way.At(0);
        Car.StopVehicle();
        Car.Node.Place(start.Position + Vector3.Up * CarRig.OriginHeight, start.Rotation);
        sim.Frames(2);
        Car.StartVehicle();
        sim.Frames(10);
        // As a player about to drive off: the belt on, and at night the beams as the row says.
        UIManager.ui.IfExists()?.SeatBelt();
    }

    // A text is seen when a label of the HUD's two panels takes it.
    void Watch()
    {
        if (UIManager.ui.IfExists() is not { } hud)
            return;
        foreach (var label in (Label[])[hud.rewardText, hud.notificationTextCenter])
            if (label.Text != "" && label.Text != lastTexts.GetValueOrDefault(label))
                shown.Add(lastTexts[label] = label.Text);
    }

    /// <summary>Straight between places, each written as in a level file, and perhaps to one side of it.</summary>
    static Polyline Straight(string[] places)
    {
        var points = places.Select(Point).ToList();
        var poses = points
            .Zip(points.Skip(1))
            .SelectMany(leg =>
            {
                var forward = (leg.Second - leg.First).Normalized;
                return new[] { new PathPose(leg.First, forward), new PathPose(leg.Second, forward) };
            });
        return new Polyline(poses).Divided(2);

        static Vector3 Point(string text)
        {
            var parts = text.Split('@');
            var place = TownMap.Current.Network.Place(parts[0]);
            var aside = parts.Length > 1 ? float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture) : 0;
            return place.Pose.Beside(aside);
        }
    }
}
