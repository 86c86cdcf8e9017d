using SkiaSharp;

namespace Skolvar.Scenes.Town;

/// <summary>
/// One picture of every wall's brickwork, windows and doors. It is laid over the wall's own colour, so a whole
/// storey of any building is a single quad.
/// </summary>
static partial class FacadeSheet
{
    public const int Bays = 8;

    /// <summary>The usual width of a bay and height of a storey, in metres.</summary>
    public const float Bay = 3.2f;

    const int Cell = 128;

    // Each is drawn with the first town that is lit by it, so that its first frame costs nothing, and again only if
    // it is shown after the graphics card has let it go. A run by day never draws the night's.
    static readonly Lazy<Texture> DaySheet = new(() => Sheet(isDark: false));
    static readonly Lazy<Texture> NightSheet = new(() => Sheet(isDark: true));

    static int Rows => (int)Facade.Shops + Shop.All.Length * Shop.Bays / Bays;

    public static Texture For(bool isDark) => (isDark ? NightSheet : DaySheet).Value;

    /// <summary>A run of bays, stopping just short of the rows above and below.</summary>
    public static Rect Area(Facade row, float firstBay, float bays) =>
        new(firstBay / Bays, ((int)row + 0.02f) / Rows, bays / Bays, 0.96f / Rows);

    public static Rect Area(Panel panel) => Area(Facade.Panels, (int)panel + 0.02f, 0.96f);

    public static Rect Area(Shop shop)
    {
        var (row, bay) = Math.DivRem(Array.IndexOf(Shop.All, shop) * Shop.Bays, Bays);
        return Area(Facade.Shops + row, bay, Shop.Bays);
    }

    /// <summary>The emblem in the middle of a shop's fascia.</summary>
    public static Rect EmblemArea(Shop shop) => new(Area(shop).At(new(0.44f, 0.01f)), Area(shop).At(new(0.56f, 0.25f)));

    /// <summary>The same wall without its windows.</summary>
    public static Facade Bare(this Facade facade) =>
        facade switch
        {
            <= Facade.Ribs => facade,
            Facade.Works => Facade.Ribs,
            Facade.Cottage => Facade.Boards,
            Facade.Sash => Facade.Brick,
            _ => Facade.Plaster,
        };

    static Texture Sheet(bool isDark)
    {
        var sheet = new Texture(Bays * Cell, Rows * Cell, () => Draw(isDark)) { Repeats = true, MayBePacked = true };
        _ = sheet.Pixels;
        return sheet;
    }

    /// <summary>The pixels of the walls by day, or of their lit windows by night.</summary>
    static byte[] Draw(bool isDark)
    {
        // Only the pixels asked for are drawn into the game's memory, so that the other copy is gone at once.
        var sheet = new Texture(Bays * Cell, Rows * Cell);
        if (!isDark)
        {
            using var unlit = new SKNoDrawCanvas(sheet.Width, sheet.Height);
            sheet.Draw(walls => DrawRows(walls, unlit));
            return sheet.Pixels;
        }

        using var surface = SKSurface.Create(
            new SKImageInfo(sheet.Width, sheet.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        sheet.Draw(lightsCanvas => DrawRows(surface.Canvas, lightsCanvas));

        // Light is colour without alpha, which no canvas can draw.
        using var pixmap = surface.PeekPixels();
        var walls = pixmap.GetPixelSpan();
        var lights = sheet.Pixels;
        for (var i = 0; i < lights.Length; i += 4)
        {
            var unlit = 255 - lights[i + 3];
            lights[i + 3] = 0;
            for (var part = i; part < i + 4; part++)
                lights[part] += (byte)(walls[part] * unlit / 255);
        }
        return lights;
    }

    static void DrawRows(SKCanvas day, SKCanvas lights)
    {
        using var pen = new FacadePen(day, lights);
        for (var bay = 0; bay < Bays; bay++)
        {
            for (var row = Facade.Plaster; row < Facade.Panels; row++)
                pen.At(bay * Cell, (int)row * Cell, () => DrawBay(pen, row, bay));
            pen.At(bay * Cell, (int)Facade.Panels * Cell, () => DrawPanel(pen, (Panel)bay));
        }
        for (var poster = 0; poster < Posters; poster++)
            pen.At(2 * poster * Cell, (int)Facade.Posters * Cell, () => DrawPoster(pen, poster));
        foreach (var shop in Shop.All)
            pen.At(Area(shop).Min.X * Bays * Cell, (int)(Area(shop).Min.Y * Rows) * Cell, () => DrawShop(pen, shop));
    }
}
