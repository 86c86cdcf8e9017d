/*
 * Draws the stored VIP progress as lit and unlit trophies with a count beside them. Init keeps the
 * screen and calls SetUI, which sizes the row, then lights it at once or, when animation is asked
 * for and progress has grown, starts Fill to light the new trophies one by one. SetMaxSlots must
 * run before ShowCount, which prints maxSlots.
 */
using Skolvar.Engine.UI;
using static Skolvar.GlobalLocalisation;

namespace Skolvar.Z5R.CrateSystem;

/// <summary>The VIP progress as a row of trophies; after a win the new one lights up.</summary>
public sealed class VIPCrateProgressionUIHandler : UiComponent
{
    public Sprite? UnlockedSprite;
    public Sprite? LockedSprite;
    public Label? VIPProgessCount;
    public Image?[] TrophieHolder = [];
    public CrateSystemUIHandler? crateSystemUIHandlerRef;
    public bool showAnim;
    public int maxSlots;
    public UiNode? glowTransform;

    Routine? filling;

    public void Init(CrateSystemUIHandler? screen) => Init(screen, false);

    public void Init(CrateSystemUIHandler? screen, bool showAnimation)
    {
        showAnim = showAnimation;
        if (screen is null)
            return;
        crateSystemUIHandlerRef = screen;
        SetUI();
    }

    public void SetUI()
    {
        SetMaxSlots();
        var count = Stored.GetInt(CrateSystemManager.VipProgressKey);
        // With no earlier value stored this falls back to count, so nothing is animated.
        var previous = Stored.GetInt(CrateSystemManager.VipPreviousProgressKey, count);
        if (showAnim && previous < count)
        {
            // Going from 2 to 4, the first two slots are lit now and Fill lights the slots at
            // index 2 and 3.
            ShowUnlockedSpritForFollowingCount(previous);
            // A refresh during an animation stops the old run, so two never light the same row.
            filling?.Stop();
            filling = Run(Fill(previous, count));
        }
        else
            ShowUnlockedSpritForFollowingCount(count);
        ShowCount(count);
    }

    public void SetMaxSlots()
    {
        if (crateSystemUIHandlerRef is not { } screen)
            return;
        maxSlots = Stored.GetInt(CrateSystemManager.VipTargetKey, screen.VIPCrateMaxLevelCount());
        for (var k = 0; k < TrophieHolder.Length; k++)
            if (TrophieHolder[k] is { } slot)
                slot.Node.Active = k < maxSlots;
    }

    public void ShowUnlockedSpritForFollowingCount(int count)
    {
        for (var k = 0; k < TrophieHolder.Length; k++)
            TrophieHolder[k]?.Sprite = k < count ? UnlockedSprite : LockedSprite;
    }

    void ShowCount(int count) =>
        VIPProgessCount?.Text = FormatText("CountsDevidedBySlash.Text", count, maxSlots) ?? $"{count}/{maxSlots}";

    IEnumerable<Wait> Fill(int previous, int count)
    {
        // The wait lets SetUI write the new count first; the old one then replaces it until the
        // animation ends.
        yield return Wait.NextFrame;
        ShowCount(previous);
        yield return Wait.RealSeconds(2.7f);
        // Progress beyond the number of holders lights nothing more and appears only in the label.
        for (var k = previous; k < count && k < TrophieHolder.Length; k++)
        {
            if (TrophieHolder[k] is not { } slot)
                continue;
            if (glowTransform is { } glow)
            {
                glow.Offset = slot.Node.Offset;
                glow.Active = true;
            }
            yield return Wait.RealSeconds(0.5f);
            slot.Sprite = UnlockedSprite;
            glowTransform?.Active = false;
        }
        ShowCount(count);
    }
}
