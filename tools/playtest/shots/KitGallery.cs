/*
 * Takes pictures of the KitSheet scene at several screen sizes, in some after a click on the
 * control with the given label, with a second for things to settle.
 */
namespace Skolvar.Playtest;

sealed class KitGallery() : Gallery("kit")
{
    public override IEnumerable<Shot> Shots() =>
        [
            new("sheet", game => Open(game), (1280, 720)),
            new("sheet-wide", game => Open(game), (2560, 1080)),
            new("sheet-narrow", game => Open(game, "Drop-down"), (1024, 768)),
            new("dialog", game => Open(game, "DRIVE")),
        ];

    static void Open(Playthrough game, string? click = null)
    {
        game.Load("KitSheet");
        if (click is not null)
            game.Click(click);
        game.Seconds(1);
    }
}
