using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>
/// A page of ours, shown in the game over whatever screen asked for it: our terms, our privacy policy, our games.
/// One shows at a time; a link on it replaces it, and Esc or its close button closes it.
/// </summary>
public sealed class WebPage : UiComponent
{
    public const string ResourcePath = "UI/Popups/WebPage";

    static WebPage? showing;

    public required Label title;
    public required Image picture;
    public required Label text;

    /// <summary>Scrolls the text: shorter under a picture, so that the page fits a screen of any shape.</summary>
    public required UiNode textArea;

    public float textHeight = 280;
    public float textHeightUnderPicture = 136;
    public required Label footer;
    public required Button closeButton;

    /// <summary>Our games' tiles, in the order of <see cref="OurGames.All"/>; shown on a page that lists them.</summary>
    public required Button[] games;

    public required UiNode gamesRow;

    (string Game, string Link)[] links = [];

    public static bool IsShowing => showing.Exists();

    /// <summary>The page showing, for the back key and for tests.</summary>
    public static WebPage? Current => showing.Exists() ? showing : null;

    public static void Show(PageContent page)
    {
        if (!showing.Exists())
        {
            showing = Assets.Load<ITemplate<WebPage>>(ResourcePath)!.Spawn();
            showing.Node.KeepAcrossLoads();
        }
        showing.Fill(page);
    }

    public static void CloseShowing() => showing.IfExists()?.Close();

    protected override void Created()
    {
        closeButton.Clicked += Close;
        foreach (var (index, button) in games.Index())
            button.Clicked += () => Open(index);
    }

    public void Close()
    {
        if (showing == this)
            showing = null;
        Node.Active = false;
        Node.Destroy();
    }

    void Open(int index)
    {
        if (links.ElementAtOrDefault(index) is { Link: { } link })
            Links.Open(link);
    }

    void Fill(PageContent page)
    {
        title.Text = page.Title;
        text.Text = page.Text;
        footer.Show(page.Footer);
        footer.Node.Active = page.Footer is not null;
        picture.Node.Active = page.Picture is not null;
        textArea.Size = new(textArea.Size.X, page.Picture is null ? textHeight : textHeightUnderPicture);
        if (page.Picture is not null)
            picture.Sprite = Sprite.Load(page.Picture);
        links = page.Games ?? [];
        gamesRow.Active = links.Length > 0;
    }
}
