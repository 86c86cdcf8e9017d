/*
 * Presses the two policy buttons in turn, online and offline, and records the title of the page
 * that each press leaves open. The alert is looked for once, after both presses.
 */
using Skolvar.Services;

namespace Skolvar.Tests;

public sealed class PermissionPopupsTests
{
    // Online each button opens its page; offline it says so and opens nothing.
    [Theory]
    [InlineData(true, "Terms of service", "Privacy policy", false)]
    [InlineData(false, null, null, true)]
    public void ThePolicyButtonsOpenTheirPagesOnlyOnline(bool online, string? terms, string? privacy, bool alert) =>
        Isolated.Run(sim =>
        {
            Scenes.Content.OnlinePages.Register();
            Scenes.Screens.AlertDialog.Register();
            Backend.Switches.Network = online ? NetworkSwitch.Online : NetworkSwitch.Offline;
            var buttons = new Node("Policies").Spawn().Add<PermissionPopups>();
            List<string?> opened = [];
            foreach (var show in (Action[])[buttons.ShowTermsOfService, buttons.ShowPrivacyPolicy])
            {
                // The page is closed again after each press, so the second title cannot be left
                // over from the first; null stands for no page.
                show();
                sim.Frames(2);
                opened.Add(WebPage.Current?.title.Text);
                WebPage.CloseShowing();
                sim.Frames();
            }
            Assert.Equal([terms, privacy], opened);
            Assert.Equal(alert, Alert.IsShowing);
        });
}
