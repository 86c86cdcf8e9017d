using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// What a save written by an older version needs before this one can read it. A first install counts as the
// current version, so none of the steps finds anything to do.
public sealed partial class Intro
{
    const string LastVersionKey = "currentAppVersion";
    const int ChallengeLevelsOfOld = 150;
    const int NightLevelsOfOld = 100;
    const int ColoursOfOld = 5;

    static readonly string[] LevelKeys = [KEY_ISLEVELUNLOCKED, KEY_LEVELSTARS, "levelscore_"];

    static void UpdateFromOlderVersion()
    {
        var version = Stored.GetFloat(LastVersionKey, ApplicationVersion);
        if (version < ApplicationVersionWhenNightChallengesMerged)
            Guarded(MergeNightIntoChallenges);
        MoveColoursToFinishes();
        if (version < ApplicationVersionWhenAssetBundleChange && DeleteOldCars.inst.Exists())
            DeleteOldCars.inst.Enabled = true;
        Stored.SaveFloat("oldAppVersionFor2_1", version);
        Stored.SaveFloat(LastVersionKey, ApplicationVersion);
        if (CarDynamicData.RecordOf(CurrentCar) is { isAssetBundle: true })
            CurrentCar = DefaultCar;
    }

    // Night driving became part of Challenges, whose levels were renumbered: the old progress of both means nothing.
    static void MergeNightIntoChallenges()
    {
        if (NightUnlocked && !ChallengesUnlocked)
            ChallengesUnlocked = true;
        DeleteLevelKeys("Mission_1_", ChallengeLevelsOfOld);
        DeleteLevelKeys("Night_1_", NightLevelsOfOld);
    }

    static void DeleteLevelKeys(string prefix, int count)
    {
        foreach (var key in LevelKeys)
            for (var n = 1; n <= count; n++)
                Stored.Delete(key + prefix + n);
    }

    // Colours were once one set a car; now each finish has its own, and the old set is the glossy one.
    static void MoveColoursToFinishes()
    {
        var glossy = CarPaintFinish.Type.GLOSSY;
        foreach (var car in CarDynamicData.carDynamicData.IfExists()?.SortedDynamicCars ?? [])
        {
            var name = car._CarName;
            Move(name + "Color Number", $"{name}_{glossy}_Color Number");
            for (var i = 0; i < ColoursOfOld; i++)
            {
                Move($"{name}{KEY_ISCOLORUNLOCKED}{i}", $"{name}{KEY_ISCOLORUNLOCKED}{glossy}{i}");
                Move($"{name}_co{i}AC", $"{name}_co_gls{i}AC");
            }
        }
        Stored.Save();
    }

    // Every key moved here holds a whole number, or a flag kept as one.
    static void Move(string from, string to)
    {
        if (!Stored.Has(from))
            return;
        Stored.SetInt(to, Stored.GetInt(from));
        Stored.Delete(from);
    }

    static void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception fault)
        {
            DebugLogError(fault.Message);
        }
    }
}
