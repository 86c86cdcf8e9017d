using Skolvar.Engine.UI;
using Skolvar.Z5R.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar.Tests;

public sealed class AchievementToastTests
{
    // The toast over an empty screen, its services signed in, and a popup that can be opened over it.
    static (AchievementToast Toast, Func<Popup> OpenPopup) Rig(TestWorld sim)
    {
        Stage.Register("Toast", Scenes.Content.AchievementScreens.AddToastTo);
        Stage.Load("Toast", LoadMode.Additive);
        var popups = new Node("Popups").Spawn();
        popups.Add<PopupManager>();
        GameServicesHelper.authenticate();
        sim.Frames(3);
        return (Stage.Find<AchievementToast>()!, () => popups.AddChild(new UiNode("Popup")).Add(new Popup()));
    }

    static void Unlock(TestWorld sim, string id)
    {
        GameServicesHelper.UnlockAchievements(id);
        sim.Frames(3);
    }

    // Shown at once over a clear screen, the toast steps aside when a popup opens over it, and comes back in full,
    // before the next one, only once that popup has closed; an achievement had meanwhile waits its turn.
    [Fact]
    public void AToastNeverCoversAPopupAndShowsInFullOnceItCloses() =>
        Isolated.Run(sim =>
        {
            var (toast, openPopup) = Rig(sim);
            Unlock(sim, ACH_City_Driver);
            var first = toast.Showing;
            Assert.NotNull(first);
            Assert.True(toast.card.Active);

            sim.Seconds(1);
            var popup = openPopup();
            Unlock(sim, ACH_Safety_First);
            sim.Seconds(AchievementToast.ShownFor * 2);
            Assert.Equal((false, null), (toast.card.Active, toast.Showing));

            popup.Close();
            sim.Frames(3);
            Assert.Equal((true, first), (toast.card.Active, toast.Showing));
            sim.Seconds(AchievementToast.ShownFor - 0.5f);
            Assert.Same(first, toast.Showing);
            sim.Seconds(1);
            Assert.NotSame(first, toast.Showing);
            Assert.True(toast.card.Active);
        });
}
