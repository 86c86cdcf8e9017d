namespace Skolvar.Tests;

public sealed class GateTests
{
    /// <summary>
    /// A gate starts as it is hung and set, swings away from that as a car comes through, and stays there when the
    /// car comes through again.
    /// </summary>
    [Theory]
    [InlineData(true, true, "openright", "close")]
    [InlineData(true, false, "openleft", "closeleft")]
    [InlineData(false, true, "close", "openright")]
    [InlineData(false, false, "closeleft", "openleft")]
    public void AGateSwingsAwayFromHowItStarted(bool atStartOpen, bool isRight, string atStart, string toggled) =>
        Isolated.Run(sim =>
        {
            var swing = new Animator([
                .. ((string[])["rest", "openright", "openleft", "close", "closeleft"]).Select(name => new Clip(name)),
            ]);
            var gate = new Gateentry
            {
                gateanim = swing,
                atStartOpen = atStartOpen,
                isRight = isRight,
            };
            var post = new Node("Gate");
            post.Add(swing);
            post.Add(gate);
            post.Spawn();
            var probe = new ZoneProbe(sim, new ToggleGates { gates = [gate] });
            Assert.Equal(atStart, swing.State);
            probe.Visit(0.3f);
            Assert.Equal(toggled, swing.State);
            probe.Visit(0.3f);
            Assert.Equal(toggled, swing.State);
        });

    /// <summary>
    /// A barrier that opens by itself lifts for each car and drops behind it; one that does not lifts its arm once and
    /// its volume goes.
    /// </summary>
    [Theory]
    [InlineData(true, true, "idel2", "Entry_Stoper_Animation", "idel2")]
    [InlineData(true, false, "idel", "Exit_Stoper_Animation", "idel")]
    [InlineData(false, true, "idel2", "Exit_Stoper_Animation", "Exit_Stoper_Animation")]
    public void ABarrierLiftsForTheCar(bool autoOpen, bool isEntry, string atStart, string within, string after) =>
        Isolated.Run(sim =>
        {
            var arm = new Node("Arm");
            var swing = arm.Add(
                new Animator([
                    .. ((string[])["rest", "idel", "idel2", "Entry_Stoper_Animation", "Exit_Stoper_Animation"]).Select(
                        name => new Clip(name)
                    ),
                ])
            );
            arm.Spawn();
            var barrier = new GatePassScript
            {
                exitpass = arm,
                autoOpen = autoOpen,
                isEntryStopper = isEntry,
            };
            var probe = new ZoneProbe(sim, barrier);
            Assert.Equal(atStart, swing.State);
            probe.Visit(0.3f);
            Assert.Equal((after, autoOpen), (swing.State, barrier.Node.IsLive));
            if (!autoOpen)
                return;
            probe.Enter();
            Assert.Equal(within, swing.State);
        });
}
