/*
 * Checks the panel on which an instructor is picked: the name in CurrentlyChosenCharacter, the
 * tick beside it, the face in the HUD and the events sent. The tests build the panel by hand on a
 * new node with four ticks of their own, then either call SelectCharacter or let it open on a
 * stored name. The position in the tick array is the number of the instructor: 1 is Owen, 2 is
 * Beckie and 3 is Lucas.
 */
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

/// <summary>The instructor's choice: stored by name, seen at once in a running HUD, and reported.</summary>
public sealed class SelectInstructorTests
{
    [Fact]
    public void APickIsStoredShownInTheHudAndOnlyTheFirstIsReportedAsTheFirst() =>
        Isolated.Run(sim =>
        {
            sim.StartAnalytics();
            // The HUD has to run before the pick, because its face is expected to change without a
            // reload.
            var hud = HudFixture.Start(sim);
            var choice = new Node("Choice").Spawn().Add(new SelectInstructor { Chosen_CharacterTick = Ticks() });

            choice.SelectCharacter(1);
            Assert.Equal("Owen", CurrentlyChosenCharacter);
            Assert.Same(UIManager.GetSpriteFromResources("Char/Owen_happy"), hud.instructorFace!.Sprite);
            Assert.Equal([false, true, false, false], choice.Chosen_CharacterTick.Select(tick => tick!.Active));

            choice.SelectCharacter(3);
            // 7 lies outside the four choices: the stored name stays Lucas and the ticks all go
            // out, yet the pick is reported again under the name still stored.
            choice.SelectCharacter(7);
            Assert.Equal("Lucas", CurrentlyChosenCharacter);
            Assert.All(choice.Chosen_CharacterTick, tick => Assert.False(tick!.Active));
            sim.Frames();
            Assert.Equal(
                [
                    "ftue_select_instructor name=\"Owen\"",
                    "select_instructor name=\"Owen\" source=\"ftue\"",
                    "select_instructor name=\"Lucas\" source=\"setting\"",
                    "select_instructor name=\"Lucas\" source=\"setting\"",
                ],
                Recorded.Events.Where(line => line.Contains("instructor", StringComparison.Ordinal))
            );
        });

    [Theory]
    [InlineData(null, new[] { true, false, false, false })]
    [InlineData("Beckie", new[] { false, false, true, false })]
    [InlineData("Someone", new[] { false, false, false, false })]
    public void TheStoredInstructorIsTickedWhenThePanelOpens(string? stored, bool[] ticked) =>
        Isolated.Run(sim =>
        {
            // For null nothing is written, and the empty choice of a new save must then tick the
            // first instructor.
            if (stored is not null)
                CurrentlyChosenCharacter = stored;
            var ticks = Ticks();
            // A tick left on beforehand shows that opening the panel also clears: for Beckie it
            // must move from 0 to 2, and for an unknown name it must go out.
            ticks[0]!.Active = true;
            new Node("Choice").Spawn().Add(new SelectInstructor { Chosen_CharacterTick = ticks });
            sim.Frames();
            Assert.Equal(ticked, ticks.Select(tick => tick!.Active));
        });

    /// <summary>
    /// New nodes are made at each call, all switched off, so no test inherits a tick from another.
    /// </summary>
    static Engine.UI.UiNode?[] Ticks() =>
        [.. Enumerable.Range(0, 4).Select(index => new Engine.UI.UiNode($"Tick {index}") { Active = false })];
}
