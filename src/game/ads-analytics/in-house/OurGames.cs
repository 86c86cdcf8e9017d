namespace Skolvar;

/// <summary>
/// Our other games, which the home screen's tiles, the pause overlay and our own ads promote. Each is named as its
/// pictures (<c>promo/NAME-icon</c>) and texts (<c>Promotion.NAME.*</c>) are.
/// </summary>
public static class OurGames
{
    public const string Pinepost = "pinepost";

    /// <summary>In the order of the home screen's tiles.</summary>
    public static readonly string[] All = [Pinepost, "ferrywick", "tramvale", "harrowfield", "lanterby", "plowridge"];

    /// <summary>A game's page in the app store, by its package id.</summary>
    public static string StoreLink(string game) => StorePage.Scheme + "com.skolvar." + game;

    /// <summary>A game's own name, which no language changes.</summary>
    public static string? Name(string game) => GlobalLocalisation.GetText($"Promotion.{game}.Name");

    /// <summary>What its page in the store says, until there is a store here to open.</summary>
    public static string? StoreText(string game) =>
        GlobalLocalisation.Exists($"Promotion.{game}.StorePage")
            ? GlobalLocalisation.GetText($"Promotion.{game}.StorePage")
            : GlobalLocalisation.GetText("Promotion.StorePage.Text");

    /// <summary>Opens a game's page: a web address in the browser, a store link as our own page of it.</summary>
    public static void Open(string link, string game) => StorePage.Open(link, Name(game), StoreText(game));
}
