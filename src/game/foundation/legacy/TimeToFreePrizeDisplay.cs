/*
 * Asks timeToPrize for the time left on a repeating call while enabled, and again when the
 * language changes.
 */
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Counts down to the next free prize on its node's label.</summary>
public sealed class TimeToFreePrizeDisplay : LanguageFollower
{
    public required Func<TimeSpan> timeToPrize;

    protected override void OnEnabled() => Every(1, Refresh);

    protected override void OnDisabled() => CancelCalls();

    protected override void LanguageChanged() => Refresh();

    void Refresh()
    {
        // These are the parts of the span, so 90 minutes fill in 1, 30 and 0.
        var left = timeToPrize();
        Node.Require<Label>()
            .Show(GlobalLocalisation.FormatText("FreePrize.NewPrize", left.Hours, left.Minutes, left.Seconds));
    }
}
