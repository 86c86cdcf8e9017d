/*
 * Paints one bay of a wall: first the bare surface of its row, then the window that the row calls
 * for. DrawBay works out a room number from the bay and the row, and that number decides the lamp,
 * the curtains and other variations, so the same bay comes out alike each time. The helpers rely
 * on the order of painting, since whatever does not shine dims or puts out the light beneath it.
 */
using SkiaSharp;
using static Skolvar.Scenes.Town.FacadePen;

namespace Skolvar.Scenes.Town;

// Each bay is drawn on a square of 128, with y running down.
static partial class FacadeSheet
{
    static readonly SKColor White = Hex(0xF4F2EC);
    static readonly SKColor Stone = Hex(0xE2D9C4);
    static readonly SKColor Steel = Hex(0x39424F);
    static readonly SKColor Warm = Hex(0xFFD98A);
    static readonly SKColor Cool = Hex(0xD5E6DC);

    static void DrawBay(FacadePen pen, Facade row, int bay)
    {
        DrawSurface(pen, row.Bare(), bay);

        // Three rooms in eight are lit, and different ones in each row.
        var room = (bay * 3 + (int)row) % Bays;
        // As 3 and 8 share no factor, the eight bays of a row get the eight room numbers once
        // each. Works has the value 6, so its bays 0 to 7 are rooms 6, 1, 4, 7, 2, 5, 0 and 3, and
        // bays 3, 4 and 6 are lit. Reordering Facade moves the lit rooms.
        SKColor? Lamp(SKColor colour) => room is 0 or 2 or 7 ? colour : null;
        switch (row)
        {
            case Facade.Works:
                Window(pen, new(14, 30, 114, 58), columns: 4, rows: 1, Steel, Lamp(Cool));
                break;
            case Facade.Cottage:
                Shutters(pen, new(38, 32, 90, 92), Shade(0.5f));
                HomeWindow(pen, new(38, 32, 90, 92), Lamp(Warm), room);
                break;
            case Facade.Sash:
                pen.Fill("M32 14h64l-4 12H36z", Stone);
                HomeWindow(pen, new(40, 28, 88, 100), Lamp(Warm), room);
                break;
            case Facade.Shuttered:
                StringCourse(pen);
                Shutters(pen, new(42, 26, 86, 98), Hex(0x3E6B62));
                HomeWindow(pen, new(42, 26, 86, 98), Lamp(Warm), room);
                if (room % 3 == 1)
                    WindowBox(pen);
                break;
            case Facade.Arched:
                StringCourse(pen);
                Arch(pen, Lamp(Warm));
                break;
            case Facade.Balcony:
                StringCourse(pen);
                Window(pen, new(22, 24, 106, 100), columns: 3, rows: 1, White, Lamp(Warm));
                Curtains(pen, new(22, 24, 106, 100), room);
                break;
            case Facade.Ribbon:
                // With its margin of 2 the frame runs from 0 to 128, so that it meets those of the
                // bays on either side.
                Window(pen, new(2, 30, 126, 94), columns: 3, rows: 1, Steel, Lamp(Cool));
                break;
            case Facade.Curtain:
                // The glass ends at 102, and the bare surface shows below it between the outer
                // posts, which run on to the foot.
                pen.Glass(0, 0, Cell, 102, Lamp(Cool), sky: room % 3 == 0 ? 0x9FD0EAu : 0x7DB6DEu);
                pen.Fill("M0 0h3v128H0zM63 0h2v102h-2zM125 0h3v128h-3z", Hex(0xC5D2DC));
                break;
            case Facade.Lobby:
                pen.Glass(10, 20, 108, 100, Warm, sky: 0xB4D6E6);
                // After the glass, which would cover it, and before the frame, whose even-odd
                // holes leave it in view.
                Foyer(pen, room);
                pen.Fill("M8 18h112v104H8zM12 22v14h104V22zM12 39v79h50V39zM66 39v79h50V39z", Steel);
                break;
        }
    }

    static void DrawSurface(FacadePen pen, Facade surface, int bay)
    {
        // A surface without a case, such as Plaster, gets no marks. The others use only
        // translucent colours, which let the ground beneath show through.
        switch (surface)
        {
            case Facade.Brick:
                Courses(pen, bay, height: 8, length: 16, Tint(0.16f), mottle: 0.09f);
                break;
            case Facade.Tiles:
                Courses(pen, bay, height: 12.8f, length: 16, Shade(0.24f), mottle: 0.08f);
                break;
            case Facade.Leaves:
                Dapple(pen, new(bay));
                break;
            case Facade.Boards:
                Courses(pen, bay, height: 10.667f, length: Cell, Shade(0.16f), mottle: 0.02f);
                break;
            case Facade.Ribs:
                for (var x = 0; x < Cell; x += 16)
                    pen.Fill(x, 0, 5, Cell, Shade(0.13f));
                break;
        }
    }

    static void Courses(FacadePen pen, int bay, float height, int length, SKColor joint, float mottle)
    {
        // The heights divide the cell into whole courses: 16 of 8, 10 of 12.8 or 12 of 10.667. The
        // - 1 stops rounding from adding another at the foot.
        for (var course = 0; course * height < Cell - 1; course++)
        {
            for (var x = -(course % 2) * length / 2; x < Cell; x += length)
            {
                // Odd courses start half a length to the left, and the brick at a bay's edge is
                // cut in two. Both halves get one tone: in bay 0 the last starts at 120, and in
                // bay 1 the first counts as 128 - 8 = 120.
                var speck = mottle * Noise.Speck(bay * Cell + x, course);
                var (from, to) = (Math.Max(x, 0), Math.Min(x + length, Cell));
                pen.Fill(from, course * height, to - from, height, speck > 0 ? Tint(speck / 2) : Shade(-speck));
            }
            pen.Fill(0, (course + 1) * height - 1.5f, Cell, 1.5f, joint);
        }
    }

    static void Dapple(FacadePen pen, Rng dice)
    {
        for (var leaf = 0; leaf < 260; leaf++)
        {
            var colour = leaf % 2 == 0 ? Hex(0x06281E).WithAlpha(48) : Hex(0xF2FFB0).WithAlpha(34);
            // The margins above and below keep a leaf, at up to 1.4 times its size, inside its own
            // row of the sheet. The dice are seeded with the bay, so its leaves fall alike each
            // time.
            pen.At(
                dice.Range(0f, Cell),
                dice.Range(6f, Cell - 10),
                () => pen.Fill("M-5-3q9-2 10 7q-9 1-10-7z", colour),
                dice.Range(0.8f, 1.4f)
            );
        }
    }

    static void StringCourse(FacadePen pen)
    {
        pen.Fill(0, 119, Cell, 5, Tint(0.45f));
        pen.Fill(0, 124, Cell, 2, Shade(0.16f));
    }

    static void Window(FacadePen pen, SKRect pane, int columns, int rows, SKColor frame, SKColor? lamp)
    {
        // The opaque frame goes under the glass and puts out any light there, so a pane without a
        // lamp stays dark. The bars follow the glass, to cut across its glow.
        pen.Fill(pane.Left - 2, pane.Top - 3, pane.Width + 4, pane.Height + 6, frame);
        pen.Glass(pane.Left + 2, pane.Top + 1, pane.Width - 4, pane.Height - 2, lamp);
        for (var i = 1; i < columns; i++)
            pen.Fill(pane.Left + pane.Width * i / columns - 1.5f, pane.Top, 3, pane.Height, frame);
        for (var i = 1; i < rows; i++)
            pen.Fill(pane.Left, pane.Top + pane.Height * i / rows - 1.5f, pane.Width, 3, frame);
    }

    static void HomeWindow(FacadePen pen, SKRect pane, SKColor? lamp, int room)
    {
        Window(pen, pane, columns: 2, rows: 2, White, lamp);
        Curtains(pen, pane, room);
        pen.Fill(pane.Left - 6, pane.Bottom + 2, pane.Width + 12, 5, White);
        pen.Fill(pane.Left - 4, pane.Bottom + 7, pane.Width + 8, 4, Shade(0.22f));
    }

    static void Curtains(FacadePen pen, SKRect pane, int room)
    {
        // Rooms 1 and 5 get a blind, even rooms a pair of curtains, and 3 and 7 nothing. Though
        // white, these do not shine, so they dim a lit window.
        if (room % 4 == 1)
            pen.Fill(pane.Left, pane.Top, pane.Width, pane.Height * 0.35f, Tint(0.6f));
        else if (room % 2 == 0)
            foreach (var x in new[] { pane.Left, pane.Right - 11 })
                pen.Fill(x, pane.Top, 11, pane.Height, Tint(0.42f));
    }

    static void Shutters(FacadePen pen, SKRect pane, SKColor colour)
    {
        foreach (var x in new[] { pane.Left - 18, pane.Right + 3 })
        {
            pen.Fill(x, pane.Top - 2, 15, pane.Height + 4, colour);
            for (var y = pane.Top + 3; y < pane.Bottom - 2; y += 6)
                pen.Fill(x + 3, y, 9, 2, Shade(0.22f));
        }
    }

    /// <summary>What shows through a lobby's glass: pendant lamps over a plant, a sofa or a desk.</summary>
    static void Foyer(FacadePen pen, int room)
    {
        pen.Fill("M36 39h2v8h-2zM30 53l4-6h6l4 6zM90 39h2v8h-2zM84 53l4-6h6l4 6z", Hex(0xFFF0C4), shines: true);
        if (room % 2 == 0)
        {
            pen.Fill("M36 106q-18-8-16-22 10 2 14 14-6-18 3-28 8 12 2 28 5-12 15-13 0 15-16 21z", Hex(0x4C9A5E));
            pen.Fill("M29 105h16l-2 13H31z", Stone);
        }
        pen.Fill(
            room % 3 == 0 ? "M72 100h38v18H72zM86 92h12v8H86z" : "M74 102h34v6h4v10H70v-10h4z",
            Hex(room % 3 == 0 ? 0xC9B08Au : 0xC9694Au)
        );
    }

    static void WindowBox(FacadePen pen)
    {
        for (var i = 0; i < 7; i++)
        {
            // Leaves reach down to 102 and the box starts at 99, so it is painted last to cover
            // their lower edge.
            pen.Disc(43 + 7 * i, 96, 6, Hex(0x3F8A3F));
            pen.Disc(43 + 7 * i, 92 + i % 2 * 3, 3, Hex(0xF0566A));
        }
        pen.Fill(38, 99, 52, 9, Hex(0x8A5A3A));
    }

    static void Arch(FacadePen pen, SKColor? lamp)
    {
        pen.Glass(42, 20, 44, 84, lamp);
        // The opening is a hole in the even-odd outline, rounded at the top by an arc of radius
        // 21. Painted over square glass, the surround hides the pane's upper corners and their
        // light.
        pen.Fill("M34 108V22l22-8V8h16v6l22 8v86zM43 103h42V43a21 21 0 0 0-42 0z", White);
        // The crossbar is in two pieces that stop at the upright, as an overlap would become a
        // hole under the even-odd rule.
        pen.Fill("M62.5 20h3v84h-3zM42 44h20.5v3H42zM65.5 44H86v3H65.5z", White);
        pen.Fill(34, 108, 60, 4, Shade(0.2f));
    }
}
