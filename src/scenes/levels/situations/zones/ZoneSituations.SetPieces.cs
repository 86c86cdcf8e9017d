using Skolvar.Engine.Roads;
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

// Scenes that play as the car comes: each waits, moves, ends, and lets the car on.
public static partial class ZoneSituations
{
    const float TrainWarning = 60;
    const float BridgeWarning = 70;
    const float RocksAhead = 45;

    // The rocks come to rest this far to the cliff's side of the middle of the car's lane, clear of the line that a
    // car keeps to: the heap is a scare and a hazard to go by slowly, never a wall across the route.
    const float RocksAside = 5.5f;
    const float BusApproach = 45;

    // From the truck's middle back past its tail, to where a car that has come up behind it stands.
    const float TowWaitingPlace = 16;

    // Clear of a car that starts where the route does, with its length and a margin.
    const float RouteStartClearance = 10;

    static void RegisterSetPieces()
    {
        Situations.Register("toll-booth", TollLane, Roadsigns.Stop);
        Situations.Register("train", TrainComing, Roadsigns.RailRoadCrossing);
        Situations.Register("drawbridge", BridgeOpens);
        Situations.Register("falling-rocks", RocksFall);
        Situations.Register("tow-truck", TowAway);
        Situations.Register("school-bus", SchoolBusStops, Roadsigns.StopForSchoolBus);
        Situations.Register("cyclist", CyclistAhead, Roadsigns.ShareTheRoad);
        Situations.Register("cyclist-waits", CyclistWaits, Roadsigns.BikeLaneOnly);
    }

    /// <summary>
    /// A toll lane at the town's toll plaza (<c>"toll-2:TollPlaza"</c>): the car stops at the booth's window, pays, and
    /// the barrier lifts.
    /// </summary>
    static void TollLane(Site site)
    {
        site.Sign(-60, SignFace.TollPlaza);
        var lane = site.At.Lane;
        var barrier = Booms.Add(
            site.Root,
            "Toll barrier",
            site.Ahead(3).Pose.Moved(lane.Strip.Width / 2 + 0.4f),
            lane.Strip.Width + 0.2f,
            liftsWhenEnabled: true
        );
        var booth = site.Root.Add(new TollBooth_Trigger { allTollBoothAnimators = [barrier] });
        site.Paint.Bar(-lane.Strip.Width / 2 + 0.2f, lane.Strip.Width / 2 - 0.2f, site.At.Distance + 1.5f, 0.4f);

        var screen = Kit.Screen(site.Scene, "Toll", CanvasOrder.Overlay);
        var window = site.Volume("Booth window", -5, 1.5f).Add(new TollWindow { booth = booth, payButton = screen });
        var pay = Kit.PrimaryButton("Zones.Toll.Pay.Button", window.Pay);
        screen.With(pay.Node.At(Anchor.Bottom, y: 200));
    }

    /// <summary>
    /// A level crossing (<c>"main-5:RailCrossing"</c>): as the car comes near, the train is sent, the barriers come
    /// down, the train goes by and the barriers lift. No other train comes meanwhile.
    /// </summary>
    static void TrainComing(Site site)
    {
        var traffic = Stage.Find<TownTraffic>() ?? throw new InvalidDataException("The town has no railway.");
        var crossing =
            traffic.Crossings.GetValueOrDefault(site.At.Lane.Road)
            ?? throw new InvalidDataException($"{site.At} has no level crossing.");
        var train = traffic.Train;
        train.Interval = float.PositiveInfinity;
        train.Withdraw();
        site.Sign(-TrainWarning - 20, Roadsigns.RailRoadCrossing);
        var send = site.Root.Add(
            new Animator(new Clip("Send") { Events = [(0, () => train.SendTo(crossing))] }) { Enabled = false }
        );
        site.Volume("Train sent", -TrainWarning, -TrainWarning + 4, Across.Road)
            .Add(new Train_Trigger { allTrainAnimators = [send] });
    }

    /// <summary>The town's drawbridge (<c>"dock-1:Drawbridge"</c>) rises for a boat as the car comes near, and comes down again.</summary>
    static void BridgeOpens(Site site)
    {
        var span =
            site.At.Lane.Road.Features.FirstOrDefault(feature => feature.Kind == TownFeatures.Drawbridge)
            ?? throw new InvalidDataException($"{site.At} is on no drawbridge.");
        var opening = OpeningBridge.Build(site.Root, span);
        site.Sign(-BridgeWarning - 15, SignFace.Drawbridge);

        // The bridge may stand just past a junction, so the car sets it going on the way there, as far back along the
        // route as there is room for, short of where the car starts.
        var middle =
            site.Route.DistanceTo(site.At.Lane.Abreast(span.Middle))
            ?? throw new InvalidDataException($"The route does not cross the drawbridge at {site.At}.");
        var along = Math.Max(RouteStartClearance, middle - TownFeatures.LeafLength - BridgeWarning);
        var pose = site.Route.Path.At(along);
        var width = 2 * site.At.Lane.Road.Section.RightEdge;
        site.Volume("Bridge opens", pose, new(width, 3, 4))
            .Add(new OpenBridge_Trigger { allBridgeAnimators = [opening] });
    }

    /// <summary>
    /// Rocks come down the cliff onto the road ahead as the car comes: <c>"hill-3:Cliff"</c>. They land at the cliff's
    /// side, and leave the car's way clear.
    /// </summary>
    static void RocksFall(Site site)
    {
        site.Sign(-30, SignFace.FallingRocks);
        var landing = site.Ahead(RocksAhead).Pose;
        var uphill =
            TownMap.Current.Land.HeightAt(landing.Beside(-12).XZ) > TownMap.Current.Land.HeightAt(landing.Beside(12).XZ)
                ? -1
                : 1;
        var rocks = Rockfall.Build(
            site.Root,
            landing.Moved(uphill * RocksAside),
            uphill,
            site.Int("rocks", 5),
            Dice(site)
        );
        site.Volume("Rocks fall", 0, 4, Across.Road).Add(new FallingRocks_Trigger { allFallingRocksAnimators = rocks });
    }

    /// <summary>
    /// A tow truck in the lane at the site: the car comes up behind it and stops, is hitched, and is towed
    /// <c>"length"</c> metres along the lane; then the truck drives off through the junction ahead.
    /// </summary>
    static void TowAway(Site site)
    {
        var lane = site.At.Lane;
        var end = Math.Min(lane.Length - 20, site.At.Distance + site.Float("length", 80));
        // Away through the junction ahead, by a way that the route does not take, and on out of sight.
        var onward =
            lane.Exits.FirstOrDefault(exit => !site.Route.Legs.Any(leg => leg.Road == exit.To.Road))
            ?? lane.Exits.FirstOrDefault();
        var away = onward is null
            ? lane.Path.Slice(end, lane.Length - 4)
            : new Polyline([
                .. lane.Path.Slice(end, lane.Length).Poses,
                .. onward.Path.Poses,
                .. onward.To.Path.Slice(0, onward.To.Length - 10).Poses,
            ]);
        var (drive, hitch) = TowTruck.Build(site.Root, lane.Path.Slice(site.At.Distance, end), away);
        // The hitch is the truck's own: the truck, whose hinge takes the car, hears what comes into it.
        drive.Node.Add<Tow_Trigger>();
        drive.Node.Add(new Cue { actors = [drive] });
        var waiting = site.Volume("Behind the tow truck", -TowWaitingPlace, -4);
        waiting.Add(new TowHitch { hitch = hitch, lift = drive.Node.Find("Lift")! });
    }

    /// <summary>
    /// A school bus at the kerb ahead: as the car comes up, its stop arms swing out and its lamps flash, and the road
    /// beside and behind it is to be kept clear until it pulls away.
    /// </summary>
    static void SchoolBusStops(Site site)
    {
        var bus = SchoolBus.Build(site.IsDark);
        var lane = site.At.Lane;
        var design = TrafficCars.Design("school-bus");
        var kerbside = Math.Max(0, lane.ToKerb - design.Width / 2 - 0.3f);
        var stand = site.At.Pose.Moved(kerbside);
        ClearKerb(stand.Position, design.Length / 2 + 3);
        site.Root.AddChild(bus.Node);
        site.Sign(-BusApproach - 10, Roadsigns.StopForSchoolBus);

        var seconds = site.Int("seconds", 10);
        var room = site.Volume("Room round the bus", -design.Length / 2 - 4, design.Length / 2 + 4, Across.Direction);
        room.Add(new ColliderGeneric { selfDestroyTime = seconds });
        room.Active = false;
        var away = lane.Path.Slice(site.At.Distance, lane.Length - 5).Offset(kerbside, 0);
        var leaves = bus.Node.Add(
            new Animator([
                new Clip("Stands", seconds + 1),
                .. Drives.Along(bus.Node, away, 8, () => bus.Node.Active = false),
            ])
            {
                Enabled = false,
            }
        );
        bus.Node.Place(stand.Position, stand.Rotation);
        var stops = site.Volume("Bus stops", -BusApproach, -BusApproach + 5, Across.Direction);
        stops.Add(
            new BusStopTrigger
            {
                stop1 = bus.StopArms[0],
                stop2 = bus.StopArms[1],
                tailLights = bus.TailLights,
                colliderBus = room,
            }
        );
        stops.Add(new Cue { actors = [leaves] });
    }

    /// <summary>
    /// A cyclist riding at the kerb ahead, and the room to leave as the car passes: a car that comes too close is fined
    /// each time.
    /// </summary>
    static void CyclistAhead(Site site)
    {
        var legs = Bicycles.Build(0, site.IsDark);
        var lane = site.At.Lane;
        var rider = legs.Node;
        site.Root.AddChild(rider);
        var path = lane.Path.Slice(site.At.Distance, lane.Length - 10).Offset(lane.Strip.Width / 2 - 0.5f, 0);
        // At the end of the stretch the rider turns off the road, out of the way of the traffic behind.
        var ride = rider.Add(
            new Animator(Drives.Along(rider, path, site.Float("speed", 4), () => rider.Active = false))
            {
                Enabled = false,
            }
        );
        legs.Enabled = false;
        // A metre and a half to the rider's left, and a little behind.
        var room = rider.AddChild("Room", new(-1.1f, 0, -1.5f));
        room.Add(new BoxCollider(new(1.5f, 2, 5)) { Centre = Vector3.Up, IsTrigger = true });
        room.Add(new ColliderGeneric { isCycling = true });
        site.Sign(-40, Roadsigns.ShareTheRoad);
        site.Volume("Cyclist sets off", -35, -31, Across.Direction).Add(new Cue { actors = [ride, legs] });
    }

    /// <summary>
    /// A cyclist at the kerb, waiting to ride across the site's lane: while the car is near the crossing the rider waits,
    /// and rides over once it has gone by.
    /// </summary>
    static void CyclistWaits(Site site)
    {
        var legs = Bicycles.Build(1, site.IsDark);
        var lane = site.At.Lane;
        var start = site.At.Pose.Moved(lane.ToKerb + 1.2f);
        var rider = legs.Node;
        rider.Place(start.Position, Quaternion.FromYaw(start.Yaw - 90));
        site.Root.AddChild(rider);
        var mover = rider.Add(new MoveForward { speed = 3.5f, Enabled = false });
        legs.Enabled = false;
        site.Volume("Cyclist waits", -20, 4, Across.Road)
            .Add(new BikeStopTrigger { myObject = mover, myObjectAnime = legs });
        site.Sign(-30, Roadsigns.BikeLaneOnly);
    }
}
