/*
 * Names the achievements for the rest of the game. A constant can be renamed freely, but its text
 * must stay exactly as it is, or the game services would not recognise the achievement.
 */
namespace Skolvar;

// The ids under which the game services know our achievements.
public static partial class Z5RGameConstants
{
    public const string ACH_Safety_First = "safety_first";
    public const string ACH_Quick_Learner = "quick_learner";
    public const string ACH_Pro_Driver = "pro_driver";
    public const string ACH_Collector = "collector";
    public const string ACH_Mark_Of_Excellence = "mark_of_excellence";
    public const string ACH_City_Driver = "city_driver";
    public const string ACH_Owned_It = "owned_it";
    public const string ACH_Color_It = "color_it";
    public const string ACH_License_Holder = "license_holder";
}
