/*
 * Plays tweens and animators on simulated time and checks their values, states and callbacks. Each
 * test sets up a node, lets the simulation run for some seconds and then reads what the callbacks
 * have left in local variables.
 */
namespace Skolvar.Tests;

public sealed class AnimationTests : EngineTest
{
    [Fact]
    public void ATweenWaitsEasesAndCompletesOnceInItsOwnTime()
    {
        // Both values start at -1, outside the tween's range, so a tween that has not yet begun
        // can be told from one at 0.
        var (node, value, paused, completions) = (new Node("star").Spawn(), -1f, -1f, 0);
        Time.Scale = 0;
        Tween.Between(node, 0, 10, 1, now => paused = now);
        Tween
            .Between(node, 0, 10, 1, now => value = now)
            .Eased(Ease.Linear)
            .Delayed(1)
            .InRealTime()
            .Then(() => completions++);

        // The times add up to 0.9, 1.5, 1.7 and 2.7 s. Less the delay of 1 s, the tween is at 0.5,
        // 0.7 and then past its end, held at 10.
        foreach (var (seconds, expected) in new[] { (0.9f, -1f), (0.6f, 5), (0.2f, 7), (1, 10) })
        {
            Sim.Seconds(seconds);
            Assert.Equal(expected, value, 0.01f);
        }
        Assert.Equal((1, 0), (completions, paused));
    }

    [Fact]
    public void ATweenDiesWithItsNode()
    {
        var node = new Node("star").Spawn();
        Tween.Between(node, 1, 2, 1, scale => node.LocalScale = new(scale)).Then(() => Assert.Fail("It completed."));
        node.Destroy(0.5f);

        Sim.Seconds(2);

        // Halfway through, a linear tween would be at 1.5; the range leaves room for a curve that
        // runs ahead.
        Assert.InRange(node.LocalScale.X, 1.5f, 1.9f);
    }

    [Fact]
    public void AnAnimatorFollowsItsRulesRaisesEventsOnceAndRestartsWithItsNode()
    {
        var (node, shown, ends) = (new Node("panel").Spawn(), 0f, 0);
        var animator = node.Add(
            new Animator(
                new Clip("Hidden"),
                new Clip("Show", 1, share => shown = share) { Next = "Shown", Events = [(1, () => ends++)] },
                new Clip("Shown"),
                new Clip("Blink", 0.5f) { Loops = true, Events = [(0.25f, () => ends += 10)] }
            )
                .OnTrigger("show", to: "Show", from: "Hidden")
                .OnBool("urgent", true, to: "Blink", from: "Shown")
        );

        animator.SetBool("urgent", true);
        animator.SetTrigger("show");
        Sim.Seconds(0.5f);
        Assert.Equal(0.5f, shown, 0.01f);
        Sim.Seconds(1.5f);
        // Show ends after 1 s and adds 1. Blink then has 1 s, two loops of 0.5 s, and adds 10 in
        // each: 21.
        Assert.Equal(("Blink", 21), (animator.State, ends));

        node.Active = false;
        node.Active = true;
        Sim.Seconds(1);
        // The trigger was used up before, so it does not fire again.
        Assert.Equal("Hidden", animator.State);
    }
}
