using Skolvar.Engine.Roads;
using Skolvar.Scenes.CarModels;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

// Places that a car may pass but must not stop or linger in, and lanes kept for some.
public static partial class ZoneSituations
{
    const float LoadingLength = 14;
    const float ApronLength = 16;
    const float HovLength = 60;
    const float WaitingPlace = 10;
    const float PastFlagger = 8;
    const float TruckGap = 10;
    const float TruckSpeed = 6;
    const int RolloverLimit = 20;

    static void RegisterZones()
    {
        Situations.Register("loading-zone", LoadingBay);
        Situations.Register("truck-blind-zone", TruckAhead);
        Situations.Register("emergency-vehicle", EmergencyVehicle);
        Situations.RegisterRule("high-occupancy-lane", HighOccupancyLane);
        Situations.RegisterRule("fire-station", FireStationApron);
        Situations.Register("flagger", Flagger, Roadsigns.RoadWorkAhead, Roadsigns.OneLaneRoad, Roadsigns.RoadWorkEnds);
        Situations.Register("restricted-area", Restricted);
        Situations.Register("authorised-vehicles", AuthorisedBay);
        Situations.Register(
            new SituationKind("truck-rollover", RolloverBend)
            {
                Signs = [Roadsigns.SpeedLimitSingle],
                Limit = (plan, _) => plan.Values.TryGetValue("limit", out var limit) ? limit.GetInt32() : RolloverLimit,
            }
        );
        Situations.Register("busy-traffic", BusyTraffic);
        Situations.Register("sounds", LevelSounds);
    }

    /// <summary>A box at the kerb from the site on, kept for loading: a car may drive past it, not stand in it.</summary>
    static void LoadingBay(Site site)
    {
        site.Sign(-2, SignFace.LoadingZone);
        var kerb = site.At.Lane.ToKerb;
        var (width, middle) = (2.4f, kerb - 1.2f);
        var paint = site.Paint.Yellow;
        foreach (var edge in (float[])[middle - width / 2, middle + width / 2])
            paint.Line(edge, site.At.Distance, site.At.Distance + LoadingLength);
        paint.Bar(middle - width / 2, middle + width / 2, site.At.Distance, Brush.LineWidth);
        paint.Bar(middle - width / 2, middle + width / 2, site.At.Distance + LoadingLength, Brush.LineWidth);
        var pose = Beside(site, LoadingLength / 2, middle);
        ClearKerb(pose.Position, LoadingLength / 2 + 8);
        site.Volume("Loading zone", pose, new(width, 3, LoadingLength))
            .Add(new LoadingZone { waitTime = site.Float("wait", 2) });
    }

    /// <summary>Takes the town's parked cars away from a stretch of kerb that the situation needs.</summary>
    static void ClearKerb(Vector3 around, float radius) => Stage.Find<TownTraffic>()?.Parked.Clear(around, radius);

    /// <summary>
    /// A lorry that pulls away from the site as the car comes up behind, and the space close behind it where its
    /// driver cannot see: a car that follows in it too long is fined.
    /// </summary>
    static void TruckAhead(Site site)
    {
        site.Sign(-30, SignFace.TruckBlindSpot);
        var design = TrafficCars.Design("lorry");
        var lorry = TrafficCars.Still(design).Node;
        site.Root.AddChild(lorry);
        lorry.Add(new Body { IsKinematic = true });
        var zone = lorry.AddChild("Blind zone", new(0, 0, -design.Length / 2 - TruckGap / 2));
        zone.Add(
            new BoxCollider(new(site.At.Lane.Strip.Width, 3, TruckGap)) { Centre = Vector3.Up * 1.5f, IsTrigger = true }
        );
        zone.Add(new NoZoneTrigger { waitTime = site.Float("wait", 2) });

        var path = site.At.Lane.Path.Slice(site.At.Distance, site.At.Lane.Length - 5);
        var drive = lorry.Add(
            new Animator(Drives.Along(lorry, path, site.Float("speed", TruckSpeed), () => lorry.Active = false))
            {
                Enabled = false,
            }
        );
        site.Volume("Lorry pulls away", -45, -41).Add(new Cue { actors = [drive] });
    }

    /// <summary>
    /// An ambulance that comes up from behind with its siren going, astride the centre line. The way ahead of it is to
    /// be left at once: a car that keeps to the middle of its lane stays in it, one that pulls over to the kerb does not.
    /// </summary>
    static void EmergencyVehicle(Site site)
    {
        const float Behind = 70;
        const float Astride = -1.6f;
        var lane = site.At.Lane;
        var design = TrafficCars.Design("ambulance");
        var ambulance = TrafficCars.Still(design).Node;
        site.Root.AddChild(ambulance);
        ambulance.Add(new Body { IsKinematic = true });
        ambulance.AddChild(SirenLamps.Build("Siren", CarBuilder.BuildForTraffic(design).Lamps.Sirens));
        ambulance.Add(
            new AudioSource
            {
                Sound = Sounds.CarSoundEffects.Siren,
                Loops = true,
                PlaysWhenEnabled = true,
                Range = 140,
            }
        );
        ambulance.Add<ControlSFX>();
        var reach = 12f;
        var zone = ambulance.AddChild("Way ahead", new(0, 0, design.Length / 2 + reach / 2));
        zone.Add(new BoxCollider(new(2.2f, 3, reach)) { Centre = Vector3.Up * 1.5f, IsTrigger = true });
        zone.Add(new EmergencySignal { waitTime = site.Float("wait", 2) });

        var from = Math.Max(0, site.At.Distance - Behind);
        var path = lane.Path.Slice(from, lane.Length - 5).Offset(Astride, 0);
        var drive = ambulance.Add(
            new Animator(Drives.Along(ambulance, path, site.Float("speed", 16), () => ambulance.Active = false))
            {
                Enabled = false,
            }
        );
        site.Sign(-10, SignFace.EmergencySignal);
        site.Volume("Siren heard", 0, 4).Add(new Cue { actors = [drive] });
    }

    /// <summary>The lane kept for cars that carry passengers, beside the site's: <c>"passengers": true</c> lets the car in.</summary>
    static void HighOccupancyLane(Site site)
    {
        var lane =
            site.At.Lane.Siblings.FirstOrDefault(each => each.Strip.Kind == StripKind.Hov)
            ?? throw new InvalidDataException($"The road at {site.At} has no lane for cars with passengers.");
        site.Sign(-5, SignFace.HighOccupancyLane);
        var start = lane.Nearest(site.At.Position).Distance;
        var length = Math.Min(site.Float("length", HovLength), lane.Length - start);
        var middle = lane.Path.At(start + length / 2);
        site.Volume("Passengers only", middle, new(lane.Strip.Width - 0.4f, 3, length))
            .Add(new HOVL { isPassengerMoreThanOne = site.Bool("passengers") });
    }

    /// <summary>The apron before the fire station's doors, painted to be kept clear: a car must not stop on it.</summary>
    static void FireStationApron(Site site)
    {
        site.Sign(-25, SignFace.FireStation);
        var paint = site.Paint.Yellow;
        var (left, right) = (-site.At.Lane.Strip.Width / 2 + 0.2f, site.At.Lane.Strip.Width / 2 - 0.2f);
        var (from, to) = (site.At.Distance - ApronLength / 2, site.At.Distance + ApronLength / 2);
        foreach (var end in (float[])[from, to])
            paint.Bar(left, right, end, Brush.LineWidth * 2);
        paint.Line(left, from, to, Brush.LineWidth * 2);
        paint.Line(right, from, to, Brush.LineWidth * 2);
        for (var y = from + 1.5f; y < to - 1; y += 2.5f)
            paint.Stroke(new(left + 0.3f, y - 1), new(right - 0.3f, y + 1), Brush.LineWidth * 1.5f);
        site.Volume("Keep clear", -ApronLength / 2, ApronLength / 2, Across.Direction).Add<FireHouse_Trigger>();
    }

    /// <summary>
    /// Road works ahead, where a flagger holds up STOP. The works leave one lane for both ways, which is why someone
    /// takes turns with the traffic. The car waits in the place before the flagger until the paddle turns to SLOW; the
    /// flagger's judgement begins only once it has stopped there or come through without stopping.
    /// </summary>
    static void Flagger(Site site)
    {
        site.Sign(-80, Roadsigns.RoadWorkAhead);
        site.Sign(-62, Roadsigns.OneLaneRoad);
        site.Sign(-45, SignFace.Flagger);
        var lane = site.At.Lane;
        var paint = site.Paint;
        paint.Bar(-lane.Strip.Width / 2 + 0.2f, lane.Strip.Width / 2 - 0.2f, site.At.Distance, 0.4f);
        var foot = Beside(site, 1, lane.ToKerb + 0.7f);
        var paddle = FlaggerFigure.Build(site.Root, foot.Position, foot.Reversed.Yaw, Dice(site));
        RoadWorks.Build(site.Root, site.At);
        // Where the works are behind the car, or at the end of the street if they run on to it.
        site.Sign(RoadWorks.Length + 6, Roadsigns.RoadWorkEnds);

        var judged = site.Volume("Flagger", -WaitingPlace, PastFlagger);
        var flagger = judged.Add(new Flaggers_Trigger { waitTime = site.Float("wait", 2) });
        judged.Active = false;
        site.Volume("Waiting place", -WaitingPlace, 0).Add(new FlaggerStation { flagger = flagger, paddle = paddle });
    }

    /// <summary>
    /// A place where the car has no business: its warning comes once, and takes down what the level held there, such as
    /// a goal's arrow. With <c>"dodge": true</c> it is the way round a signal, which only counts a hit.
    /// </summary>
    static void Restricted(Site site)
    {
        var depth = site.Float("length", 8);
        var area = site.Volume("Restricted area", 0, depth, Across.Direction);
        area.Add(
            new RestrictedArea
            {
                msg = site.Text("message") ?? "Notification.RestrictedAreaEntered.Text",
                signalDodge = site.Bool("dodge"),
            }
        );
        if (!site.Bool("dodge"))
            site.Sign(-4, SignFace.AuthorisedVehiclesOnly);
    }

    /// <summary>
    /// A bay kept for emergency vehicles, which is marked out only when one of them comes: any other car finds a plain
    /// kerb.
    /// </summary>
    static void AuthorisedBay(Site site)
    {
        site.Sign(-6, SignFace.AuthorisedVehiclesOnly);
        var (node, bay) = site.GoalBay("Authorised bay");
        var kept = node.LocalPosition;
        node.LocalPosition = kept + Vector3.Down * 20;
        node.Add(new Model(BayMarking(bay.Size), new Material()) { CastsShadow = false });
        site.Volume("Authorised vehicles", -20, -12, Across.Direction)
            .Add(
                new AuthorizedVehicle_Check
                {
                    parkingSpot = node,
                    parkingSpotPosition = kept,
                    parkingSpotRotation = node.LocalAngles,
                }
            );
    }

    static Mesh BayMarking(Vector2 size)
    {
        var mesh = new Engine.Modelling.MeshBuilder().Use(Brush.YellowPaint);
        foreach (var side in (float[])[-size.X / 2, size.X / 2])
            mesh.Box(new(side, 0.02f, 0), new(0.15f, 0.02f, size.Y));
        foreach (var end in (float[])[-size.Y / 2, size.Y / 2])
            mesh.Box(new(0, 0.02f, end), new(size.X, 0.02f, 0.15f));
        return mesh.ToMesh();
    }

    /// <summary>A bend that a laden lorry must take slowly, with its advised speed: <c>"limit": 20</c>.</summary>
    static void RolloverBend(Site site)
    {
        var shown = site.Int("limit", RolloverLimit);
        site.Sign(-35, SignFace.TruckRollover, SignFace.SpeedLimit(shown));
        site.Volume("Rollover bend", 0, site.Float("length", 25), Across.Direction)
            .Add(new TruckRollOver_Trigger { allowedSpeedLimit = RuleSpeed.MaxFor(shown) });
    }

    /// <summary>
    /// A stretch where the traffic is thick, as on the highway: the town's traffic, whose reach a developer may switch
    /// between near and far while the level is driven.
    /// </summary>
    static void BusyTraffic(Site site)
    {
        var traffic = Stage.Find<TownTraffic>() ?? throw new InvalidDataException("The town has no traffic.");
        site.Root.Add(new DynamicRange { tst = traffic.Spawner });
    }

    /// <summary>
    /// The level's own sounds, the car's and the town's, switched as it starts: <c>"on": false</c> for a drive without
    /// them, where the learner has only their eyes to go by.
    /// </summary>
    static void LevelSounds(Site site) =>
        site.Root.Add(new AudioTurnOnOff { audioType = AudioManager.AudioType.SFX, isOn = site.Bool("on") });
}
