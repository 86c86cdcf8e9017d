namespace Skolvar.Tests;

public sealed class RestrictedAreaTests
{
    /// <summary>The warning comes once a level and takes away what the place held; it charges nothing.</summary>
    [Fact]
    public void TheWarningComesOnceAndTakesDownWhatThePlaceHeld() =>
        Isolated.Run(sim =>
        {
            var arrow = new Node("Goal arrow").Spawn();
            var area = new RestrictedArea
            {
                msg = "Notification.RestrictedAreaEntered.Text",
                relatedObj = [arrow, null],
            };
            var probe = new ZoneProbe(sim, area);
            probe.Visit(0.3f);
            Assert.False(arrow.Active);
            arrow.Active = true;
            probe.Visit(0.3f);
            Assert.Equal(
                (true, true, 0, 0),
                (area.msgDisplayed, arrow.Active, probe.Fined, GameConstants.signaldemage)
            );
        });

    /// <summary>The warning is given with the instructor's stern face on the HUD's portrait.</summary>
    [Fact]
    public void TheWarningPutsOnTheSternFace() =>
        Isolated.Run(sim =>
        {
            var hud = HudFixture.Start(sim);
            var probe = new ZoneProbe(sim, new RestrictedArea { msg = "Notification.RestrictedAreaEntered.Text" });
            Assert.NotSame(hud.angryFace, hud.instructorFace!.Sprite);
            probe.Visit(0.3f);
            Assert.NotNull(hud.angryFace);
            Assert.Same(hud.angryFace, hud.instructorFace.Sprite);
        });

    /// <summary>The way round a signal counts a hit on every entry, and nothing else.</summary>
    [Fact]
    public void DodgingASignalCountsAHitEachTime() =>
        Isolated.Run(sim =>
        {
            var area = new RestrictedArea { signalDodge = true };
            var probe = new ZoneProbe(sim, area);
            probe.Visit(0.3f);
            probe.Visit(0.3f);
            Assert.Equal((2, 0, false), (GameConstants.signaldemage, probe.Fined, area.msgDisplayed));
        });
}
