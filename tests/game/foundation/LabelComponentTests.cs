/*
 * Checks the components that drive a label from its own node: a countdown, a localised text with
 * its per-language font changes, and an underline. A test takes a label from NewLabel, adds the
 * component to label.Node, lets simulated time or frames pass and then reads the label back. The
 * component acts while the world runs, so an assertion placed before that step would see the old
 * text or layout.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Tests;

public class LabelComponentTests
{
    [Fact]
    public void ACountdownOfDaysGoesOnToHoursAndFiresOnceEvenWhileTimeStands() =>
        Isolated.Run(sim =>
        {
            var (label, fired) = (NewLabel(), 0);
            var timer = label.Node.Add(new Timer { time = label });
            timer.onTimerFiredEvent += () => fired++;
            Time.Scale = 0;
            // Time.Scale is 0 here, so the countdown has to follow the clock and not scaled game
            // time.
            timer.SetTimer(Clock.Now.AddHours(49));
            Assert.Equal("2 days", label.Text);

            Assert.Equal("1 day", After(hours: 20));
            // By now 48 of the 49 hours and two waits of 1.5 seconds are gone, which leaves about
            // 00:59:57; the prefix allows for a few seconds either way.
            Assert.StartsWith("00:59:5", After(hours: 28), StringComparison.Ordinal);
            Assert.Equal(0, fired);
            Assert.Equal("00:00:00", After(hours: 1));
            sim.Seconds(3);
            Assert.Equal(1, fired);

            // Shown again or resumed after its end, it still reads nought and says so no more; a new end counts anew.
            label.Node.Active = false;
            label.Node.Active = true;
            sim.Seconds(1.5f);
            Assert.Equal(("00:00:00", 1), (label.Text, fired));
            timer.SetTimer(Clock.Now.AddSeconds(2));
            sim.Seconds(3.5f);
            Assert.Equal(2, fired);

            string After(int hours)
            {
                // Moving the clock's start jumps hours without simulating them; the 1.5 seconds
                // after it give the timer time to rewrite the label.
                sim.Clock.Start += TimeSpan.FromHours(hours);
                sim.Seconds(1.5f);
                return label.Text;
            }
        });

    [Fact]
    public void ALabelFollowsTheLanguageUnlessItsComponentIsOff() =>
        Isolated.Run(sim =>
        {
            GlobalLocalisation.Reload(
                new([LocalisationData.FromCsv("KEY,English,Japanese,Turkish\nk,Finish,終了,Bitir")!], [])
            );
            var label = NewLabel();
            (label.BestFit, label.Size) = (true, 40);
            var text = label.Node.Add(new LocaliseText("k") { UpperCase = true });
            label.Node.Add(new LocalisationFixerScript { japaneseRemoveBestFit = true });
            Assert.Equal("FINISH", label.Text);
            Assert.Equal(("終了", false, 28f), In("Japanese"));
            // Turkish must bring back best fit and size 40, so the change made for Japanese may
            // not overwrite the values the label began with.
            Assert.Equal(("BİTİR", true, 40f), In("Turkish"));

            text.Enabled = false;
            Assert.Equal("BİTİR", In("English").Text);
            // The handler appends to Value after the text has been looked up anew and before the
            // label takes it: the label goes from BİTİR to FINISH... in one step.
            text.OnPreLocalise += () => text.Value += "...";
            text.Enabled = true;
            Assert.Equal("FINISH...", label.Text);

            (string Text, bool, float) In(string language)
            {
                GlobalLocalisation.Language = language;
                sim.Frames();
                return (label.Text, label.BestFit, label.Size);
            }
        });

    [Fact]
    public void AnUnderlineLiesUnderItsText() =>
        Isolated.Run(sim =>
        {
            var label = NewLabel();
            label.Node.Add(new Underline { localiseKey = "NoInternet.Text" });
            sim.Frames(3);
            var (box, line) = (label.Node.ScreenRect, ((UiNode)label.Node.Find("Underline")!).ScreenRect);
            Assert.InRange(line.Width, 50, box.Width / 2);
            // Equal sums of the left and right edges mean equal centres.
            Assert.Equal(box.Min.X + box.Max.X, line.Min.X + line.Max.X, tolerance: 1);
            // Y grows upwards, so a positive difference puts the line's top edge below the middle
            // of the box.
            Assert.InRange((box.Min.Y + box.Max.Y) / 2 - line.Max.Y, 5, 20);
        });

    static Label NewLabel()
    {
        var screen = Stage.ActiveScene.Add(new UiNode("Screen"));
        screen.Add<Canvas>();
        return screen.AddChild(new UiNode("Text").Sized(400, 100)).Add(new Label());
    }
}
