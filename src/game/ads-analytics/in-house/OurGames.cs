namespace Skolvar;

/// <summary>
/// Our other games, which the home screen's tiles, the pause overlay and our own ads promote. Each is named as its
/// pictures (<c>promo/NAME-icon</c>) and texts (<c>Promotion.NAME.*</c>) are.
/// </summary>
public static class OurGames
{
    public const string Pinepost = "pinepost";

    /// <summary>The one whose end-screen promotion is a film.</summary>
    public const string Film = "ferrywick";

    /// <summary>In the order of the home screen's tiles.</summary>
    public static readonly string[] All = [Pinepost, "ferrywick", "tramvale", "harrowfield", "lanterby", "plowridge"];

    /// <summary>A game's page in the app store, by its package id.</summary>
    public static string StoreLink(string game) => StorePage.Scheme + "com.skolvar." + game;

    /// <summary>A game's own name, which no language changes.</summary>
    public static string? Name(string game) => GlobalLocalisation.GetText($"Promotion.{game}.Name");

    /// <summary>What the game is about, where it says.</summary>
    public static string? About(string game) =>
        GlobalLocalisation.Exists($"Promotion.{game}.Text")
            ? GlobalLocalisation.GetText($"Promotion.{game}.Text")
            : null;

    /// <summary>What its page in the store says, until there is a store here to open.</summary>
    public static string? StoreText(string game) =>
        GlobalLocalisation.Exists($"Promotion.{game}.StorePage")
            ? GlobalLocalisation.GetText($"Promotion.{game}.StorePage")
            : GlobalLocalisation.GetText("Promotion.StorePage.Text");

    /// <summary>Opens a game's page: ours in the game, any other web address in the browser.</summary>
    public static void Open(string link, string game) => StorePage.Open(link, Name(game), StoreText(game));

    /// <summary>Its largest drawing: the full-screen one where it has one, else its icon.</summary>
    public static string Picture(string game) =>
        Shipped.Exists($"pictures/promo/{game}-full.svg") ? $"promo/{game}-full" : $"promo/{game}-icon";

    /// <summary>Its page on our site, which the game carries.</summary>
    public static string PageLink(string game) => $"{Links.MoreGames}/{game}";
}
