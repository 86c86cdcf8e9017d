using Skolvar.Engine.UI;
using Skolvar.Services;

namespace Skolvar.Tests;

public sealed class NoInternetPopupTests
{
    // OK asks again and keeps the panel while offline; the cross lets the player go on; the answer goes to the
    // last caller only.
    [Fact]
    public void TheAnswerSaysWhetherThePlayerMayGoOn() =>
        Isolated.Run(sim =>
        {
            var popup = new UiNode("No internet") { Active = false }
                .Spawn()
                .Add<NoInternetPopup>();
            List<string> answers = [];
            popup.Show(isOnline => answers.Add($"first {isOnline}"));
            popup.Show(isOnline => answers.Add($"{isOnline}"));

            Backend.Switches.Network = NetworkSwitch.Offline;
            popup.OkButtonPressed();
            Assert.True(popup.IsShown);
            popup.Close();
            Assert.False(popup.IsShown);
            popup.Close();

            popup.Show(isOnline => answers.Add($"again {isOnline}"));
            Backend.Switches.Network = default;
            popup.OkButtonPressed();

            Assert.False(popup.IsShown);
            Assert.Equal(["False", "True", "again True"], answers);
        });
}
