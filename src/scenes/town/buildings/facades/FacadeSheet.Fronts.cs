/*
 * Paints the doors and other panels on one cell each, and a shop front across two. Both work from
 * back to front: an opaque frame first puts out any light, glass or a shining shape brings it
 * back, and details laid on top without shines stand out dark against it. DrawShop takes its
 * colour, emblem and mix of goods from the shop it is given.
 */
using SkiaSharp;
using static Skolvar.Scenes.Town.FacadePen;

namespace Skolvar.Scenes.Town;

// Doors, and the shop fronts, which are two bays wide.
static partial class FacadeSheet
{
    static void DrawPanel(FacadePen pen, Panel panel)
    {
        switch (panel)
        {
            case Panel.RedDoor or Panel.BlueDoor or Panel.OakDoor:
                pen.Fill(0, 0, Cell, Cell, White);
                pen.Fill(
                    14,
                    8,
                    100,
                    120,
                    Hex(
                        panel == Panel.RedDoor ? 0xB5352Fu
                        : panel == Panel.BlueDoor ? 0x27508Fu
                        : 0x8A5A32u
                    )
                );
                pen.Glass(32, 18, 64, 30, Warm);
                pen.Fill("M30 76h28v40H30zM70 76h28v40H70z", Shade(0.2f));
                pen.Fill(96, 62, 10, 5, Hex(0xF0C65A));
                break;
            case Panel.GreatDoor:
                pen.Fill(0, 0, Cell, Cell, White);
                pen.Fill(10, 8, 108, 120, Hex(0x5E3B24));
                pen.Glass(14, 11, 100, 20, Warm);
                pen.Fill(
                    "M62 34h4v94h-4zM20 42h34v34H20zM74 42h34v34H74zM20 84h34v36H20zM74 84h34v36H74z",
                    Shade(0.3f)
                );
                break;
            case Panel.GarageDoor:
                Slats(pen, White, Hex(0xE6E4DE), every: 30);
                break;
            case Panel.RollerDoor:
                Slats(pen, Hex(0xF2B92F), Hex(0x9AA5B1), every: 8);
                break;
            case Panel.EngineDoor:
                Slats(pen, White, Hex(0xD2302C), every: 20);
                // Four panes, at 14, 40, 66 and 92, the last ending at 114. They come after the
                // slats, to cover the lines that run behind them.
                for (var x = 14; x < 110; x += 26)
                    pen.Glass(x, 30, 22, 34, Warm);
                break;
            case Panel.Clock:
                // No square is filled first, unlike the other panels, so the corners round the
                // disc are left untouched.
                pen.Disc(64, 64, 60, Steel);
                pen.Disc(64, 64, 53, Hex(0xFFF6DC), shines: true);
                for (var hour = 0; hour < 12; hour++)
                    pen.Disc(64 + 44 * float.SinPi(hour / 6f), 64 + 44 * float.CosPi(hour / 6f), 3.5f, Steel);
                pen.Fill("M38 48l3-5 23 15 31-22 3 4-34 29z", Steel);
                break;
        }
    }

    static void Slats(FacadePen pen, SKColor frame, SKColor door, int every)
    {
        pen.Fill(0, 0, Cell, Cell, frame);
        pen.Fill(7, 8, 114, 120, door);
        pen.Fill(7, 8, 114, 5, Shade(0.25f));
        // The lines start one step below the door's top at 8: with every = 30 they fall at 38, 68
        // and 98.
        for (var y = 8 + every; y < Cell; y += every)
            pen.Fill(7, y, 114, 2, Shade(0.2f));
    }

    static void DrawShop(FacadePen pen, Shop shop)
    {
        var paint = SKColor.Parse(shop.Colour);
        // This puts out the light across the front. The fascia repeats the paint with shines, so
        // that the strip glows after dark and its surround does not.
        pen.Fill(5, 0, 246, Cell, paint);

        // The fascia.
        pen.Fill(9, 4, 238, 30, paint, shines: true);
        pen.Fill("M22 18h58v2H22zM176 18h58v2h-58z", White, shines: true);
        Emblem(115, 6, 1.1f, White);
        Emblem(91, 12, 0.6f, White);
        Emblem(151, 12, 0.6f, White);
        pen.Fill(5, 35, 246, 3, Shade(0.3f));

        // The window, with shelves of the shop's own goods round a large emblem.
        pen.Fill(14, 42, 168, 70, Stone);
        pen.Glass(16, 44, 164, 66, Warm);
        uint[] goods = [0xF2C14E, 0xF0724A, 0xF4F2EC, 0x7CCB7F, 0xF2A0C0];
        foreach (var (index, x) in new[] { 22, 44, 132, 154 }.Index())
        foreach (var shelf in new[] { 82, 106 })
        {
            // For "music", of 5 letters, the first column gets (0 + 6 + 5) % 5 = 1 on the upper
            // shelf and (0 + 8 + 5) % 5 = 3 on the lower. Four columns and five colours mean that
            // no shelf repeats one.
            var colour = Hex(goods[(index + shelf / 12 + shop.Trade.Length) % goods.Length]);
            // At 0.75 an emblem 24 units high measures 18 and so stands on its shelf. Goods do not
            // shine, and show as silhouettes against the lit glass.
            pen.At(x + 1, shelf - 18, () => pen.Fill(shop.Emblem, colour), scale: 0.75f);
            pen.Fill(x - 1, shelf, 22, 2, Stone);
        }
        Emblem(78, 64, 1.7f, White);
        pen.Fill(16, 114, 164, 9, Shade(0.22f));

        // The door.
        pen.Fill(190, 42, 52, 86, Shade(0.3f));
        pen.Glass(197, 50, 38, 58, Warm);
        pen.Fill(200, 82, 3, 14, White);

        void Emblem(float x, float y, float scale, SKColor colour) =>
            pen.At(x, y, () => pen.Fill(shop.Emblem, colour, shines: true), scale);
    }
}
