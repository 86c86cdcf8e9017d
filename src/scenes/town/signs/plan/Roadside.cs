using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>The room for signs beside one direction of a road. Distances are along its kerbside lane.</summary>
sealed class Roadside(Lane lane, List<SignPost> posts)
{
    public const float BeyondKerb = 0.6f;
    const float BeyondShoulder = 1.1f;
    const float Spacing = 13;
    const float LowClearance = 1;

    // A sign nearer than this to the junction behind would be passed before it could be read.
    const float Earliest = 7;

    static readonly string[] WithoutFooting =
    [
        "Bridge",
        "Drawbridge",
        "NarrowBridge",
        "Overpass",
        "Viaduct",
        "RailCrossing",
        "TollPlaza",
        "FireStation",
        Feature.Zebra,
    ];

    readonly List<float> taken = [];

    public Lane Lane => lane;
    public Road Road => lane.Road;
    public float End => lane.Length;

    /// <summary>As its drivers see it.</summary>
    CrossSection Section => lane.Origin.Section;

    /// <summary>Keeps other signs away from something that stands here.</summary>
    public void Reserve(float distance) => taken.Add(distance);

    /// <summary>Puts up a post exactly here, however crowded the place is.</summary>
    public void Put(float distance, params SignFace[] faces)
    {
        Reserve(distance);
        Stand(Right(distance), faces);
    }

    /// <summary>Puts up a post in the nearest free place, unless none is within the leeway.</summary>
    public void Fit(float distance, float leeway, params SignFace[] faces)
    {
        var wanted = Math.Clamp(distance, Math.Min(Earliest, End - 1), End - 1);
        for (var shift = 0f; shift <= leeway; shift = shift < 0 ? -shift : -shift - 1)
            if (IsFree(wanted + shift))
            {
                Put(wanted + shift, faces);
                return;
            }
    }

    /// <summary>Puts up a post that faces the traffic which heads as the pose does.</summary>
    public void Stand(PathPose pose, params SignFace[] faces) => posts.Add(new(pose.Position, pose.Yaw, faces));

    /// <summary>The same, at the height of headlights.</summary>
    public void StandLow(PathPose pose, SignFace face) =>
        posts.Add(new(pose.Position, pose.Yaw, face) { Clearance = LowClearance });

    /// <summary>Where a post stands on the driver's right.</summary>
    public PathPose Right(float distance) => Beyond(distance, Section.RightKerb, Section.Strips[^1], 1);

    /// <summary>Where one stands on the left of the whole road.</summary>
    public PathPose Left(float distance) => Beyond(distance, Section.LeftKerb, Section.Strips[0], -1);

    /// <summary>Where one stands on the island between the two directions, if there is one.</summary>
    public PathPose? Median(float distance) =>
        Section.Strips.Any(strip => strip.Kind == StripKind.Median && Math.Abs(strip.Middle) < 1)
            ? Across(distance, 0, CrossSection.KerbHeight)
            : null;

    PathPose Beyond(float distance, float kerb, Strip outermost, int side) =>
        outermost.IsBeyondKerb
            ? Across(distance, kerb + side * BeyondKerb, CrossSection.KerbHeight)
            : Across(distance, kerb + side * BeyondShoulder, 0);

    PathPose Across(float distance, float offset, float up) =>
        lane.Path.At(distance).Moved(offset - lane.Strip.Middle * lane.Strip.Flow, up);

    bool IsFree(float distance)
    {
        if (distance < Earliest || distance > End - 1 || taken.Any(other => Math.Abs(other - distance) < Spacing))
            return false;
        var onAxis = Road.Axis.DistanceOf(lane.Path.At(distance).Position);
        return !Road.Features.Any(feature => WithoutFooting.Contains(feature.Kind) && feature.Covers(onAxis, 2));
    }
}
