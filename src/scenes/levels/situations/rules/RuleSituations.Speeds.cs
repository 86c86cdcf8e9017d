using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

// A speed rule lies over the site's direction from its sign on. Its limits are set from the sign's numbers, which the
// rules read at a scale; a sign with its numbers painted on takes them as they are painted.
public static partial class RuleSituations
{
    // The numbers that these signs show.
    const int MinimumSpeed = 40;
    const int RangeMinimum = 30;
    const int RangeMaximum = 80;
    const int DayLimit = 50;
    const int NightLimit = 30;
    const int BridgeLimit = 20;
    const int SchoolLimit = 20;
    const int AdvisedBendSpeed = 30;

    /// <summary>How far from the named place the town's warning of the bend may stand.</summary>
    const float BendSignReach = 15;

    // From the board into the bend, where the speed that the car takes it at is set.
    const float BendLength = 35;

    /// <summary>How far before a box junction's line the town's own sign for it may stand.</summary>
    const float BoxSignReach = 30;

    /// <summary>How near the site the town's own speed sign would contradict the rule's.</summary>
    const float SpeedSignReach = 30;

    static void RegisterSpeeds()
    {
        Situations.Register(PostedLimit("speed-limit", SpeedLimit));
        Situations.RegisterRule("school-zone", SchoolZone, Roadsigns.SchoolAhead, Roadsigns.SchoolSpeedLimit);
        Situations.RegisterRule("min-speed", site => MinSpeed(site), Roadsigns.MinimumSpeed40);
        Situations.RegisterRule("slow-traffic", site => MinSpeed(site, slow: true), Roadsigns.SlowTrafficAhead);
        Situations.RegisterRule("keep-moving", site => MinSpeed(site, block: true), Roadsigns.DontBlockTheBox);
        Situations.RegisterRule("speed-range", SpeedRange);
        Situations.RegisterRule("night-speed", NightSpeed);
        Situations.RegisterRule("bridge-speed", BridgeSpeed);
        Situations.Register(PostedLimit("speed-camera", SpeedCamera));
        Situations.RegisterRule("bend-advice", BendAdvice, Roadsigns.CurveWithSpeedAdvisory);
    }

    /// <summary>A rule under a limit sign whose number is <c>"limit"</c>, or the road's own where the file gives none.</summary>
    static SituationKind PostedLimit(string name, Action<Site> build) =>
        new(name, build)
        {
            Signs = [Roadsigns.SpeedLimitSingle],
            // A limit that a Challenge's race sets aside is no rule of it.
            Counted = plan => IsSetAsideInRace(plan) ? 0 : 1,
            Limit = (plan, lane) =>
                plan.Values.TryGetValue("limit", out var limit) ? limit.GetInt32() : lane.SpeedLimit,
        };

    /// <summary><c>"limit"</c> is the sign's number; the road's own where the file gives none.</summary>
    static void SpeedLimit(Site site)
    {
        var shown = site.Int("limit", site.At.Lane.SpeedLimit);
        SpeedSign(site, SignFace.SpeedLimit(shown));
        // A limit holds until the next sign, which the town puts where the road ends.
        var limit = site.Volume("Speed limit", 0, LengthOf(site, site.At.Lane.Length), Across.Direction)
            .Add(new SpeedLimits { speedLimit = RuleSpeed.MaxFor(shown) });
        if (IsSetAsideInRace(site))
            SetAsideInRace(site, limit.Node);
    }

    /// <summary>
    /// <c>"race": true</c>, on the stretch where a Challenge races another car for a bay: its limit is switched off
    /// when the Challenge starts, and its sign stands as the town has it.
    /// </summary>
    /// <exception cref="InvalidDataException">The level is not a Challenge, where the limit would judge uncounted.</exception>
    static void SetAsideInRace(Site site, Node limit)
    {
        if (site.Chapter != Z5RGameConstants.ChapterMode.CHALLENGES)
            throw new InvalidDataException($"Only a Challenge races for a bay past the limit at {site.At}.");
        var set = site.Root.AddChild("Speed colliders");
        limit.SetParent(set);
        site.Root.Add(new SpeedCollider { SpeedColliders = set });
    }

    static bool IsSetAsideInRace(Site site) => site.Bool("race");

    static bool IsSetAsideInRace(SituationPlan plan) =>
        plan.Values.TryGetValue("race", out var value) && value.ValueKind == System.Text.Json.JsonValueKind.True;

    static void SchoolZone(Site site)
    {
        site.Sign(0, Roadsigns.SchoolAhead, Roadsigns.SchoolSpeedLimit);
        site.Volume("School zone", 0, LengthOf(site), Across.Direction)
            .Add(new SpeedLimits { speedLimit = RuleSpeed.MaxFor(SchoolLimit), isSchoolSpeedLimit = true });
    }

    /// <summary>
    /// Put it where nothing makes the car stop: it starts a little past its sign, to give time to speed up. A box
    /// junction's is at its line, <c>"grand-5:end"</c>, and lies over the junction beyond it, where a car that has
    /// waited at the line is moving again.
    /// </summary>
    static void MinSpeed(Site site, bool slow = false, bool block = false)
    {
        var (face, shown) =
            slow ? (Roadsigns.SlowTrafficAhead, MinimumSpeed / 2)
            : block ? (Roadsigns.DontBlockTheBox, MinimumSpeed / 4)
            : (Roadsigns.MinimumSpeed40, MinimumSpeed);
        var rule = new MinSpeedLimit
        {
            speedLimit = RuleSpeed.MinFor(site.Int("limit", shown)),
            slowTraffic = slow,
            isDontBlockRoad = block,
        };
        if (block && site.At.Distance >= site.At.Lane.Length - PastLine)
        {
            // The town signs its boxes on their approaches; a second sign at the line would only repeat it.
            if (!site.PostsNear(0, BoxSignReach).Any(post => post.Shows(face)))
                site.Sign(0, face);
            // Over the yellow box and no more: one who waited at the line, or for someone on the crossing beyond it,
            // is moving again by the time that they are over it.
            var (middle, reach) = (
                new PathPose(site.At.Lane.Approach.Junction.Centre, Vector3.Forward),
                Markings.BoxReach
            );
            site.Volume("Box", middle, new(2 * reach, VolumeHeight, 2 * reach)).Add(rule);
            return;
        }
        site.Sign(0, face);
        site.Volume("Minimum speed", site.Float("after", 20), LengthOf(site), Across.Direction).Add(rule);
    }

    static void SpeedRange(Site site)
    {
        site.Sign(0, SignFace.MinimumAndMaximumSpeed);
        site.Volume("Speed range", site.Float("after", 30), LengthOf(site, 2 * Stretch), Across.Direction)
            .Add(
                new MinMaxSpeedLimit
                {
                    minSpeedLimit = RuleSpeed.MinFor(RangeMinimum, RuleSpeed.RangeScale),
                    maxSpeedLimit = RuleSpeed.MaxFor(RangeMaximum, RuleSpeed.RangeScale),
                }
            );
    }

    static void NightSpeed(Site site)
    {
        SpeedSign(site, SignFace.NightSpeedLimit);
        site.Volume("Day and night speed limit", 0, LengthOf(site), Across.Direction)
            .Add(
                new MultipleSpeedLimit
                {
                    daySpeedLimit = RuleSpeed.MaxFor(DayLimit),
                    nightSpeedLimit = RuleSpeed.MaxFor(NightLimit),
                    isNightLevel = site.Level.Time is LevelDataDayNightEnum.Night,
                }
            );
    }

    static void BridgeSpeed(Site site)
    {
        SpeedSign(site, SignFace.BridgeSpeedLimit);
        site.Volume("Bridge speed limit", 0, LengthOf(site), Across.Direction)
            .Add(new BridgeSpeedLimit { speedLimit = RuleSpeed.MaxFor(BridgeLimit) });
    }

    /// <summary>
    /// Puts up a speed sign at the site, and takes the town's own limit off a post near it, which would say
    /// otherwise a few metres on.
    /// </summary>
    static void SpeedSign(Site site, params SignFace[] faces)
    {
        foreach (var post in site.PostsNear(0, SpeedSignReach).Where(post => post.Faces.Any(IsSpeedLimit)))
        {
            var others = post.Faces.Where(face => !IsSpeedLimit(face)).ToArray();
            if (others.Length == 0)
                site.Signage.Remove(post);
            else
                site.Signage.Replace(post, others);
        }
        site.Sign(0, faces);
    }

    static bool IsSpeedLimit(SignFace face) => face.Name.StartsWith("speed-limit", StringComparison.Ordinal);

    /// <summary>The camera judges the speed at which the car passes it, <c>"ahead"</c> of its signs.</summary>
    static void SpeedCamera(Site site)
    {
        var shown = site.Int("limit", site.At.Lane.SpeedLimit);
        SpeedSign(site, SignFace.PhotoEnforced, SignFace.SpeedLimit(shown));
        var camera = site.Float("ahead", 40);
        site.Volume("Speed camera", camera, camera + 3, Across.Direction)
            .Add(new PhotoEnforced_Trigger { allowedSpeedLimit = RuleSpeed.MaxFor(shown) });
    }

    /// <summary>
    /// At a bend to the right that the town warns of, the board with the speed advised through it in place of the
    /// town's warning, and that speed kept as a limit <c>"length"</c> metres on, into the bend.
    /// </summary>
    /// <exception cref="InvalidDataException">The town warns of no bend to the right near the place.</exception>
    static void BendAdvice(Site site)
    {
        var bend = SignFace.Of(Roadsigns.RightCurve);
        var warning =
            site.PostsNear(0, BendSignReach).FirstOrDefault(post => post.Shows(bend))
            ?? throw new InvalidDataException($"The town warns of no bend to the right near {site.At}.");
        var others = warning.Faces.Where(face => face != bend).ToArray();
        if (others.Length == 0)
            site.Signage.Remove(warning);
        else
            site.Signage.Replace(warning, others);
        site.Sign(0, Roadsigns.CurveWithSpeedAdvisory);
        site.Volume("Advised speed", 0, LengthOf(site, BendLength), Across.Direction)
            .Add(new SpeedLimits { speedLimit = RuleSpeed.MaxFor(AdvisedBendSpeed) });
    }
}
