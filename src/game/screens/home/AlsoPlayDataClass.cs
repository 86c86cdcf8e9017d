/*
 * Holds six promoted games as numbered fields and hands one out by its slot number through Tile.
 * Images may be null, and addresses and campaigns are empty until they are set.
 */
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The built-in set of promoted games, shown until a downloaded set is complete.</summary>
public sealed class AlsoPlayDataClass
{
    /// <summary>
    /// The shared number ties the three groups of fields together: Tile(3) returns alsoPlay3Image
    /// with alsoPlay3Url and alsoPlay3Campaign. A further slot needs a field in each group and a
    /// case in Tile, which throws for 0 or 7.
    /// </summary>
    public Sprite? alsoPlay1Image,
        alsoPlay2Image,
        alsoPlay3Image,
        alsoPlay4Image,
        alsoPlay5Image,
        alsoPlay6Image;
    public string alsoPlay1Url = "",
        alsoPlay2Url = "",
        alsoPlay3Url = "",
        alsoPlay4Url = "",
        alsoPlay5Url = "",
        alsoPlay6Url = "";
    public string alsoPlay1Campaign = "",
        alsoPlay2Campaign = "",
        alsoPlay3Campaign = "",
        alsoPlay4Campaign = "",
        alsoPlay5Campaign = "",
        alsoPlay6Campaign = "";

    /// <summary>Slot 1 to 6.</summary>
    public (Sprite? Image, string Url, string Campaign) Tile(int slot) =>
        slot switch
        {
            1 => (alsoPlay1Image, alsoPlay1Url, alsoPlay1Campaign),
            2 => (alsoPlay2Image, alsoPlay2Url, alsoPlay2Campaign),
            3 => (alsoPlay3Image, alsoPlay3Url, alsoPlay3Campaign),
            4 => (alsoPlay4Image, alsoPlay4Url, alsoPlay4Campaign),
            5 => (alsoPlay5Image, alsoPlay5Url, alsoPlay5Campaign),
            6 => (alsoPlay6Image, alsoPlay6Url, alsoPlay6Campaign),
            _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, "The tiles are numbered 1 to 6."),
        };
}
