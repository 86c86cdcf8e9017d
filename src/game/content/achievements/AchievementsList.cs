using System.Globalization;
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The list of our achievements, each with its picture, what earns it, and whether the player has it.</summary>
public sealed class AchievementsList : Component
{
    public const string SceneName = "Achievements";

    public static AchievementsList? instance;

    /// <summary>In the order of <see cref="Achievement.All"/>.</summary>
    public required (Image Picture, Label State)[] rows;

    public required Label tally;

    /// <summary>The inks of the state beneath each title: go green when earned, muted until then.</summary>
    public Colour EarnedInk = Colour.Hex(0x2FBF71);

    public Colour LockedInk = Colour.Hex(0xA9B5CB);
    public required Button closeButton;

    public static bool IsOpen => instance.Exists() && instance.Node.IsLive;

    protected override void Created()
    {
        instance = this;
        closeButton.Clicked += Close;
    }

    protected override void OnEnabled() => Refresh();

    public void Refresh()
    {
        var had = Services.Backend.Games.Unlocked;
        foreach (var (achievement, (picture, state)) in Achievement.All.Zip(rows))
        {
            var earned = had.TryGetValue(achievement.Id, out var when);
            picture.Colour = earned ? Colour.White : Colour.White.WithAlpha(0.3f);
            state.Colour = earned ? EarnedInk : LockedInk;
            state.Text = earned
                ? GlobalLocalisation.FormatText(
                    "Achievements.Earned.Text",
                    when.ToString("d MMM yyyy", CultureInfo.InvariantCulture)
                )
                : GlobalLocalisation.GetText("Achievements.Locked.Text");
        }
        tally.Text = GlobalLocalisation.FormatText(
            "Achievements.Tally.Text",
            Achievement.All.Count(achievement => had.ContainsKey(achievement.Id)),
            Achievement.All.Length
        );
    }

    public void Close()
    {
        if (Stage.IsLoaded(SceneName))
            Stage.Unload(SceneName);
    }
}
