using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>
/// Where a link goes. Our own site's pages, our games' pages and the store's pages of them open as pages in the
/// game, since they are all ours to show; any other http or https address goes to the browser, and nothing else
/// is opened at all.
/// </summary>
public static class Links
{
    /// <summary>Our own site, whose pages the game carries.</summary>
    public const string Site = "https://skolvar.example";

    public const string TermsOfService = Site + "/terms";
    public const string PrivacyPolicy = Site + "/privacy";
    public const string MoreGames = Site + "/games";

    /// <summary>Opens a link; false when it was refused.</summary>
    public static bool Open(string? address)
    {
        if (PageFor(address) is { } page)
        {
            WebPage.Show(page);
            return true;
        }
        if (App.OpenLink(address))
            return true;
        Logger.LogError($"Links: \"{address}\" is neither a page of ours nor an http or https address; not opened.");
        return false;
    }

    /// <summary>The page that the game shows for an address, or null for one it does not carry.</summary>
    public static PageContent? PageFor(string? address)
    {
        if (address is null || !Uri.TryCreate(address, UriKind.Absolute, out var link))
            return null;
        if (address.StartsWith(StorePage.Scheme, StringComparison.Ordinal))
            return StorePageFor(address[StorePage.Scheme.Length..]);
        if (link.Scheme is not ("http" or "https") || link.Host != new Uri(Site).Host)
            return null;
        return link.AbsolutePath.TrimEnd('/').Split('/') switch
        {
            ["", "terms"] => Legal("Terms"),
            ["", "privacy"] => Legal("Privacy"),
            ["", "games"] => MoreGamesPage(),
            ["", "share"] => new(Text("Page.Share.Title"), "app-icon", Text("Page.Share.Text")),
            ["", "games", var game] when OurGames.All.Contains(game) => GamePage(game),
            _ => null,
        };
    }

    static PageContent? StorePageFor(string package)
    {
        const string Ours = "com.skolvar.";
        if (!package.StartsWith(Ours, StringComparison.Ordinal))
            return null;
        var name = package[Ours.Length..];
        return OurGames.All.Contains(name) ? GamePage(name) : null;
    }

    static PageContent Legal(string page) =>
        new(Text($"Page.{page}.Title"), null, Text($"Page.{page}.Text"), Text("Page.Legal.Footer"));

    static PageContent GamePage(string game) =>
        new(
            OurGames.Name(game) ?? game,
            OurGames.Picture(game),
            string.Join("\n\n", ((string?[])[OurGames.About(game), OurGames.StoreText(game)]).OfType<string>())
        );

    static PageContent MoreGamesPage() =>
        new(
            Text("Page.MoreGames.Title"),
            null,
            Text("Page.MoreGames.Text"),
            Games: [.. OurGames.All.Select(game => (game, Site + "/games/" + game))]
        );

    static string Text(string key) => GlobalLocalisation.GetText(key) ?? "";
}

/// <summary>What an in-game page shows: a title, a picture if it has one, its text, and links to our games.</summary>
/// <param name="Picture">A drawing of <c>data/pictures</c> by name.</param>
public sealed record PageContent(
    string Title,
    string? Picture,
    string Text,
    string? Footer = null,
    (string Game, string Link)[]? Games = null
);
