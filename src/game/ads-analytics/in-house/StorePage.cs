namespace Skolvar;

/// <summary>
/// A game's page in the app store. This computer has no app store, so a store link opens a page of ours: only an
/// http or https address goes to the browser.
/// </summary>
public static class StorePage
{
    /// <summary>What a link by package id begins with.</summary>
    public const string Scheme = "store://details?id=";

    /// <summary>
    /// Our games' pages and our own site's open in the game; a store page of anything else is a page of ours that
    /// says what the caller gives; any other web page goes to the browser.
    /// </summary>
    public static void Open(string link, string? name, string? about)
    {
        if (Links.PageFor(link) is { } page)
            WebPage.Show(page);
        else if (link.StartsWith(Scheme, StringComparison.Ordinal))
            WebPage.Show(new(name ?? "", "app-icon", about ?? ""));
        else if (!App.OpenLink(link))
            Alert.Show(name, about);
    }
}
