using Skolvar.Services;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>
/// A tester's unlocker: unless the scene marks its build as locked, lessons 1 to 49 can be played at once. It unlocks
/// nothing without the developer switch. The first copy lives for the run; a later one takes itself away.
/// </summary>
public sealed class CarsPrefabContainerBundle : Component
{
    /// <summary>The unlock keys run from lesson 0, which no level is, to lesson 49.</summary>
    const int UnlockedLessons = 50;

    public static CarsPrefabContainerBundle? instance;

    public bool lockedBuild;
    public bool deleteData;
    public Node[] allCars = [];

    protected override void Created() => this.BecomeInstance(ref instance);

    protected override void FirstUpdate()
    {
        if (lockedBuild || !Backend.IsDeveloper)
            return;
        for (var lesson = 0; lesson < UnlockedLessons; lesson++)
            Stored.SetBool(KEY_ISLEVELUNLOCKED + "Level_1_" + lesson, true);
        Stored.Save();
    }
}
