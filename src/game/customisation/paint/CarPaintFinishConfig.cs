/*
 * Holds one material and one icon for each finish, and uses CarPaintFinish.Pick to choose among
 * them.
 */
using Skolvar.Engine.UI;
using static Skolvar.CarPaintFinish;

namespace Skolvar;

/// <summary>The base material and the icon of each finish.</summary>
public sealed class CarPaintFinishConfig
{
    public const string ResourcePath = "Configs/CarPaintFinishConfig";

    public required PaintMaterial mat_Glossy;
    public required PaintMaterial mat_Metallic;
    public required PaintMaterial mat_Chrome;
    public required PaintMaterial mat_Matte;
    public Sprite? sprite_Glossy;
    public Sprite? sprite_Metallic;
    public Sprite? sprite_Chrome;
    public Sprite? sprite_Matte;

    /// <summary>
    /// Returns a copy, so that painting one car leaves the base material unchanged. An undefined
    /// finish gives glossy.
    /// </summary>
    public PaintMaterial GetMaterial(CarPaintFinish.Type finish) =>
        (PaintMaterial)Pick(finish, ref mat_Glossy, ref mat_Metallic, ref mat_Chrome, ref mat_Matte).Copy();

    /// <summary>
    /// Checked first, because Pick would answer an undefined finish with the glossy icon.
    /// </summary>
    public Sprite? GetSprite(CarPaintFinish.Type finish) =>
        Enum.IsDefined(finish)
            ? Pick(finish, ref sprite_Glossy, ref sprite_Metallic, ref sprite_Chrome, ref sprite_Matte)
            : null;
}
