namespace Skolvar.Tests;

public sealed class LinksTests
{
    // Our site's pages and our games' store pages are the game's own; another web address goes to the browser, and
    // anything that is not http or https goes nowhere at all.
    [Theory]
    [InlineData("https://skolvar.example/terms", "Terms of service", false)]
    [InlineData("https://skolvar.example/privacy/", "Privacy policy", false)]
    [InlineData("https://skolvar.example/games/ferrywick", "Ferrywick", false)]
    [InlineData("store://details?id=com.skolvar.tramvale", "Tramvale", false)]
    [InlineData("https://skolvar.example/games", "More games from us", false)]
    [InlineData("https://skolvar.example/games/no-such-game", null, true)]
    [InlineData("https://elsewhere.example/page", null, true)]
    [InlineData("file:///etc/passwd", null, false)]
    [InlineData("javascript:alert(1)", null, false)]
    [InlineData("store://details?id=com.other.game", null, false)]
    [InlineData("not an address", null, false)]
    public void ALinkOpensOurPageTheBrowserOrNothing(string address, string? page, bool browser) =>
        Isolated.Run(sim =>
        {
            Scenes.Content.OnlinePages.Register();
            Links.Open(address);
            sim.Frames(2);
            Assert.Equal(page, WebPage.Current?.title.Text);
            Assert.Equal(browser, sim.OpenedLinks.Count == 1);
            Assert.All(sim.OpenedLinks, link => Assert.Contains(link.Scheme, (string[])["http", "https"]));
        });

    // A link on a page replaces it; Esc closes it, and the screen under it keeps the key no longer.
    [Fact]
    public void APagesLinkReplacesItAndTheBackKeyClosesIt() =>
        Isolated.Run(sim =>
        {
            Scenes.Content.OnlinePages.Register();
            new Node("Back key").Spawn().Add<Z5RBackButtonHelper>();
            Links.Open(Links.MoreGames);
            sim.Frames(2);
            WebPage.Current!.games[Array.IndexOf(OurGames.All, "lanterby")].Click();
            sim.Frames(2);
            Assert.Equal("Lanterby", WebPage.Current!.title.Text);
            Assert.Single(Stage.FindAll<WebPage>());

            sim.World.Input.Press(Key.Escape);
            sim.Frames();
            sim.World.Input.Release(Key.Escape);
            sim.Frames(2);
            Assert.False(WebPage.IsShowing);
        });
}
