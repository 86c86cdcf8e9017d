using Skolvar.Engine.Roads;
using Skolvar.Scenes.Town;

namespace Skolvar.Scenes.Levels;

// Rules along a stretch of the site's road, from the site to "length" metres on.
public static partial class RuleSituations
{
    // The two lines lie either side of the road's middle, this far apart.
    const float DoubleLineGap = 0.3f;

    static void RegisterLanes()
    {
        Situations.RegisterRule("double-line", DoubleSolidLine, Roadsigns.DoubleSolidYellowLine);
        Situations.RegisterRule(
            "stay-in-lane",
            site =>
                KeepOut(site, new DoubleLine { isStayInLane = true }, Roadsigns.StayInLane, BesideInDirection(site)),
            Roadsigns.StayInLane
        );
        Situations.RegisterRule(
            "no-shoulder",
            site =>
                KeepOut(
                    site,
                    new DoubleLine { isDontDriveOnShoulder = true },
                    Roadsigns.DontDriveOnShoulder,
                    strip => strip.Kind == StripKind.Shoulder && IsRightOf(site, strip)
                ),
            Roadsigns.DontDriveOnShoulder
        );
        Situations.RegisterRule("no-parking", NoParking, Roadsigns.NoParking);
        Situations.Register("slippery", Slippery, Roadsigns.SlipperyWhenWet);
    }

    /// <summary>Two yellow lines down the road's middle, where the town has none, and the oncoming lanes beyond them.</summary>
    static void DoubleSolidLine(Site site)
    {
        var lane = site.At.Lane;
        if (lane.Road.CentreLine != CentreLine.DoubleSolid)
        {
            // Where the site's direction meets the oncoming one, over whatever the town painted there.
            var middle = lane.Siblings.Min(sibling =>
                Math.Min(lane.Sideways(sibling.Strip.Left), lane.Sideways(sibling.Strip.Right))
            );
            var paint = site.Paint.Yellow.Raised();
            var end = Math.Min(lane.Length, site.At.Distance + LengthOf(site));
            foreach (var side in (float[])[-DoubleLineGap / 2, DoubleLineGap / 2])
                paint.Line(middle + side, site.At.Distance, end);
        }
        KeepOut(
            site,
            new DoubleLine { isDividerSign = site.Bool("divider"), isDividerSign2 = site.Bool("divider") },
            Roadsigns.DoubleSolidYellowLine,
            Oncoming(site)
        );
    }

    static float Sideways(this Lane lane, float fromAxis) => (fromAxis - lane.Strip.Middle) * lane.Strip.Flow;

    static void KeepOut(Site site, DoubleLine line, SignFace sign, Func<Strip, bool> covers)
    {
        site.Sign(0, sign);
        site.Volume("Kept out of", 0, LengthOf(site), covers).Add(line);
    }

    /// <summary>Put it where the car need not stop: no junction, crossing or signal inside it.</summary>
    static void NoParking(Site site)
    {
        site.Sign(0, Roadsigns.NoParking);
        site.Volume("No parking", 0, LengthOf(site), Across.Direction).Add<NoParkingLane>();
    }

    static void Slippery(Site site)
    {
        site.Sign(0, Roadsigns.SlipperyWhenWet);
        site.Volume("Slippery", 0, LengthOf(site), Across.Road).Add<SkidSign>();
    }

    static bool IsRightOf(Site site, Strip strip) =>
        (strip.Middle - site.At.Lane.Strip.Middle) * site.At.Lane.Strip.Flow > 0;
}
