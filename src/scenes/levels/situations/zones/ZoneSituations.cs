namespace Skolvar.Scenes.Levels;

/// <summary>
/// Zones that judge how a car stays somewhere, gates, and the set pieces that play as a car comes: each at the place
/// that the level file names, with what else it is told.
/// </summary>
public static partial class ZoneSituations
{
    public static void Register()
    {
        RegisterZones();
        RegisterGates();
        RegisterSetPieces();
        LoaderScene.Register();
    }

    /// <summary>The site's lane and a place a little to its side, as a driver in it faces.</summary>
    static Engine.Roads.PathPose Beside(Site site, float ahead, float right) => site.Ahead(ahead).Pose.Moved(right);

    static Rng Dice(Site site) => new(site.At.Seed);
}
