using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>One of the game's achievements: its id at the game services, and how the player sees it.</summary>
/// <param name="Name">Names its texts (<c>Achievement.NAME.Title</c>, <c>.Text</c>) and its picture.</param>
public sealed record Achievement(string Id, string Name)
{
    /// <summary>In the order of the list, which is roughly the order in which a learner earns them.</summary>
    public static readonly Achievement[] All =
    [
        new(ACH_Safety_First, "SafetyFirst"),
        new(ACH_Quick_Learner, "QuickLearner"),
        new(ACH_Pro_Driver, "ProDriver"),
        new(ACH_Color_It, "ColorIt"),
        new(ACH_City_Driver, "CityDriver"),
        new(ACH_Mark_Of_Excellence, "MarkOfExcellence"),
        new(ACH_License_Holder, "LicenseHolder"),
        new(ACH_Collector, "Collector"),
        new(ACH_Owned_It, "OwnedIt"),
    ];

    public string TitleKey => $"Achievement.{Name}.Title";
    public string TextKey => $"Achievement.{Name}.Text";
    public string Picture => "achievements/" + Name;

    public static Achievement? Find(string id) => All.FirstOrDefault(achievement => achievement.Id == id);
}
