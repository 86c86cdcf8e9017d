using Skolvar.Z5R.Trace;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

// The timed arrival of the summary. The waits run in real time, since an ad may have slowed the game; the count-ups
// move with the frames.
public sealed partial class InterimScreen
{
    /// <summary>
    /// Plays the stars, reveals the earned coins, slides the panels in and shows the ways on, and after 3 seconds
    /// counts the balance up to the target (0 meaning the wallet's balance).
    /// </summary>
    public void StartCoinAnim(bool isXpAnim, int target)
    {
        Logger.Log("StartCoinAnim : isXpAnim : " + isXpAnim + " , target : " + target);
        if (isXpAnim)
            coinsUpdated = false;
        Run(Stars());
        Restart(ref earnedCoinsReveal, RevealEarnedCoins());
        Restart(ref panelSlide, SlidePanels());
        Restart(ref nextReplayReveal, RevealNextAndReplay());
        Restart(ref balanceCountUp, CountBalance(target, 3));
    }

    /// <summary>Counts the balance up again at once, without the rest.</summary>
    public void StartCoinAnimFromXP(int target) => Restart(ref balanceCountUp, CountBalance(target, 0));

    void Restart(ref Routine? routine, IEnumerable<Wait> steps)
    {
        routine?.Stop();
        routine = Run(steps);
    }

    static void Stop(Routine? routine) => routine?.Stop();

    IEnumerable<Wait> Stars()
    {
        string?[] triggers = currentStarCount switch
        {
            3 => [Set1, Set2, Set3],
            2 => [Set1, DestroyTrigger, Set2],
            1 => [DestroyTrigger, DestroyTrigger, Set1],
            _ => [null, null, null],
        };
        Animator?[] stars = [star1Animator, star2Animator, star3Animator];
        float[] at = [0.1f, 0.4f, 0.8f];
        var waited = 0f;
        for (var i = 0; i < 3; i++)
        {
            yield return Wait.RealSeconds(at[i] - waited);
            waited = at[i];
            if (triggers[i] is { } trigger)
                Trigger(stars[i], trigger);
        }
    }

    IEnumerable<Wait> RevealEarnedCoins()
    {
        earnedCoinParentGO.Active = false;
        yield return Wait.RealSeconds(2);
        earnedCoinParentGO.Active = true;
        foreach (var wait in CountUp(0, coinsToAdd, shown => earnedCoins.Text = ConvertNumber(shown)))
            yield return wait;
    }

    IEnumerable<Wait> SlidePanels()
    {
        yield return Wait.RealSeconds(2);
        leftPanelLevelScroreStatusAnimator.IfExists()?.SetBool(MoveLeft, true);
        yield return Wait.RealSeconds(1.1f);
        switch (rightSidePanelType)
        {
            case RightSidePanelType.FreeCrateDirectlyAvailable or RightSidePanelType.FreeCrateDirectlyNotAvailable:
                Trigger(rightPanelCoinMultiplerAnimator, MoveLeftFree);
                break;
            case RightSidePanelType.VIPCrateDirectlyAvailable:
                Trigger(rightPanelCoinMultiplerAnimator, MoveLeftVip);
                break;
            default:
                rightPanelCoinMultiplerAnimator.IfExists()?.SetBool(MoveLeft, true);
                break;
        }
    }

    IEnumerable<Wait> RevealNextAndReplay()
    {
        yield return Wait.RealSeconds(5);
        Trigger(nextReplayPanelLeftPanelAnimator, IsCratePanel ? MissItOnlyTrigger : StartTrigger);
    }

    bool IsCratePanel =>
        rightSidePanelType
            is RightSidePanelType.FreeCrateDirectlyAvailable
                or RightSidePanelType.FreeCrateDirectlyNotAvailable
                or RightSidePanelType.VIPCrateDirectlyAvailable;

    IEnumerable<Wait> CountBalance(int target, float delay)
    {
        if (delay > 0)
            yield return Wait.RealSeconds(delay);
        if (target == 0)
            target = ScoreManager.GetCoinBalance();
        foreach (var wait in CountUp(score, target, shown => score = shown))
            yield return wait;
        coinsUpdated = true;
    }

    /// <summary>From one amount to another over <see cref="duration"/>, in whole steps, ending exactly on it.</summary>
    IEnumerable<Wait> CountUp(int from, int to, Action<int> show)
    {
        for (var t = 0f; t < duration; t += Time.Delta)
        {
            show((int)float.Lerp(from, to, t / duration));
            yield return Wait.NextFrame;
        }
        show(to);
    }
}
