/*
 * Checks how PopupManager queues popups and overlays and which canvas it puts them on. Begin
 * spawns the manager and a "home" canvas, and must run before Manager is used, as that reads the
 * static instance. Shown lists the node paths of the existing popups, so one string tells the
 * canvas, the popups and their order. The alert test uses the real start-up content instead of
 * Begin.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes;
using Skolvar.Z5R.UI;
using static Skolvar.Z5R.UI.PopupManager.PopupOpenMode;

namespace Skolvar.Tests;

public sealed class PopupTests
{
    static PopupManager Manager => PopupManager.Instance!;

    static string Shown => string.Join(' ', Stage.FindAll<Popup>().Select(popup => popup.Node.Path));

    [Fact]
    public void NormalPopupsTakeTurnsAndGetTheirTemplatesData() =>
        Isolated.Run(sim =>
        {
            Begin();
            var (second, data) = (Normal("second"), new Note());
            // The data goes to the template's prototype, and the popup made from it must carry
            // this same object.
            second.Prototype.Init(data);
            Manager.AddPopup(Normal("first"), Immediate);
            Manager.AddPopup(second, Immediate);
            Assert.Equal("home/first", Shown);

            Manager.Close();
            // The first popup is closed and the second not yet up, but the manager must still
            // count as busy.
            Assert.True(Manager.HasActivePopup);
            sim.Frames(2);

            Assert.Equal("home/second", Shown);
            Assert.Same(data, Manager.GetCurrentPopup()!.PopupData);
        });

    [Fact]
    public void OverlaysGoByPriorityCloseFirstAndNeverBlockOnceClosed() =>
        Isolated.Run(sim =>
        {
            Begin();
            Manager.AddPopup(Normal("normal"), Immediate);
            Manager.AddPopup(Overlay("high", 5), Immediate);
            Manager.AddPopup(Overlay("low", 3), Immediate);
            // Both Immediate overlays show at once, while this one, with the lowest priority,
            // still waits after a frame.
            Manager.AddPopup(Overlay("lowest", 1), NextFrame);
            sim.Frames();
            Assert.Equal("home/normal home/high home/low", Shown);

            // "low" closes itself, so Manager.Close must take "high" and not the closed one or the
            // normal popup. Then "lowest" gets its turn.
            Stage.Find("low")!.Require<Popup>().Close();
            sim.Frames();
            Manager.Close();
            sim.Frames(2);

            Assert.Equal("home/normal home/lowest", Shown);
        });

    [Fact]
    public void PopupsGoToTheNewestCanvasAndBackWhenItGoes() =>
        Isolated.Run(sim =>
        {
            Begin();
            var pause = AddCanvas("pause");
            Manager.AddPopup(Normal("first"), Immediate);
            Assert.Equal("pause/first", Shown);

            // "first" sits on this canvas and goes with it, so the next popup must land on "home".
            pause.Destroy();
            sim.Frames();
            Manager.AddPopup(Normal("second"), Immediate);

            Assert.Equal("home/second", Shown);
        });

    [Fact]
    public void AnAlertThatIsShowingOrWaitingIsNotRepeated() =>
        Isolated.Run(sim =>
        {
            Startup.RegisterContent();
            // The third request repeats the alert that is showing, the fourth the one that is
            // waiting.
            foreach (var title in (string[])["first", "second", "first", "second"])
                Alert.Show(title, "message");

            List<string> answered = [];
            // The limit of four ends the loop even if an alert ignores Escape or repeats keep
            // coming.
            while (answered.Count < 4 && Stage.Find<Alert>() is { } alert)
            {
                answered.Add(alert.title.Text);
                sim.World.Input.Press(Key.Escape);
                sim.World.Input.Release(Key.Escape);
                sim.Frames(2);
            }

            Assert.Equal(["first", "second"], answered);
        });

    static void Begin()
    {
        new Node("manager").Spawn().Add<PopupManager>();
        AddCanvas("home");
    }

    static Node AddCanvas(string name) => new UiNode(name).Spawn().Add(new PopupCanvas { screen = name }).Node;

    static Template<Popup> Normal(string name) => new(() => new UiNode(name).Add<Popup>());

    static Template<OverlayPopup> Overlay(string name, int priority) =>
        new(() => new UiNode(name).Add(new OverlayPopup { Priority = priority }));

    sealed class Note : IPopupData;
}
