/*
 * Registers a WebPage template under WebPage.ResourcePath and builds the page in code. Build makes
 * one dialog with a place for each part a page can have (picture, scrolling text, game tiles,
 * footer), leaves the title and footer blank, and hands the parts to the WebPage component on the
 * root.
 */
using Skolvar.Engine.UI;
using Skolvar.Scenes.Screens;

namespace Skolvar.Scenes.Content;

/// <summary>Our own pages, shown in the game: the terms, the privacy policy, our games and what to share.</summary>
public static class OnlinePages
{
    const float Width = 720;

    public static void Register() => Assets.Register(WebPage.ResourcePath, () => new Template<WebPage>(Build));

    static WebPage Build()
    {
        var root = new UiNode("Page").Add(new Canvas { Order = CanvasOrder.Popup + 50 }).Node;
        var title = Kit.Heading(Caption.Blank);
        var picture = new UiNode("Picture").Sized(Width - 64, 200).Add(new Image { Shape = ImageShape.Contain });
        var (list, text) = Kit.ScrollingText(280);
        text.Tinted(Palette.White);
        var footer = Kit.Paragraph(Caption.Blank, TextSize.Small).Tinted(Palette.Muted);
        // ToArray matters: the row and the WebPage must share the same buttons, and a lazy
        // sequence would build a second set of tiles when read again.
        var games = OurGames.All.Select(Tile).ToArray();
        var row = Kit.Row(16, [.. games.Select(game => game.Node)]);
        var close = Kit.PrimaryButton("Page.Close.Button");
        Kit.WideDialog(root, Width, title.Node, picture.Node, list.Node, row, footer.Node, close.Node);
        return root.Add(
            new WebPage
            {
                title = title,
                picture = picture,
                text = text,
                textArea = list.Node,
                footer = footer,
                closeButton = close,
                games = games,
                gamesRow = row,
            }
        );
    }

    /// <summary>
    /// The name is part of the sprite's path, so each entry of OurGames.All needs a picture at
    /// "promo/", the name, then "-icon".
    /// </summary>
    static Button Tile(string game)
    {
        var (tile, picture) = Kit.PictureTile(88);
        picture.Sprite = Sprite.Load($"promo/{game}-icon");
        return tile;
    }
}
