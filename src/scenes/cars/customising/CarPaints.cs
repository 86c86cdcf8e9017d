/*
 * Works out what paint a design can be sold in: a list of colours, each in every finish, and
 * decals laid over the factory's paint. DataFor gathers these for one car, while Register offers
 * the finishes' base materials as an asset. Both draw on the same Finishes, which is made on first
 * use and then kept.
 */
using Skolvar.Engine.UI;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar.Scenes.CarModels;

/// <summary>The finishes, colours and decals that the garage sells.</summary>
public static class CarPaints
{
    /// <summary>
    /// The list is filled to just below this index, which leaves the index itself free of a fixed
    /// colour.
    /// </summary>
    const int Colours = CarCustomisation.ColorSpectrumIndex;

    // A picked hue takes the saturation and value of its finish's base colour, so that has to be a strong one.
    static readonly Colour BaseColour = Colour.Hex(0xE01E1E);

    static readonly Colour[] Range =
    [
        Colour.Hex(0xD7262E),
        Colour.Hex(0xFF7A1A),
        Colour.Hex(0xFFC531),
        Colour.Hex(0x2FBF55),
        Colour.Hex(0x16BFD0),
        Colour.Hex(0x1F5FE0),
        Colour.Hex(0x8A3FE0),
        Colour.Hex(0xF0479A),
        Colour.Hex(0xD8DCE2),
    ];

    static CarPaintFinishConfig Finishes =>
        field ??= new()
        {
            mat_Glossy = BaseOf(Finish.GLOSSY),
            mat_Metallic = BaseOf(Finish.METALLIC),
            mat_Chrome = BaseOf(Finish.CHROME),
            mat_Matte = BaseOf(Finish.MATTE),
            sprite_Glossy = Sprite.Load("customise/finish-glossy"),
            sprite_Metallic = Sprite.Load("customise/finish-metallic"),
            sprite_Chrome = Sprite.Load("customise/finish-chrome"),
            sprite_Matte = Sprite.Load("customise/finish-matte"),
        };

    public static void Register() => Assets.Register(CarPaintFinishConfig.ResourcePath, () => Finishes);

    /// <summary>The factory's colour, and then each time the one of the range that is least like those before it.</summary>
    public static List<Colour> ColoursOf(CarDesign design)
    {
        List<Colour> colours = [design.Paint];
        // A colour already taken has a difference of 0, so it is not picked again while an unused
        // one is left. From a factory red of 0xD7262E the first pick is 0x16BFD0, the farthest
        // from it.
        while (colours.Count < Colours)
            colours.Add(Range.MaxBy(candidate => colours.Min(taken => Difference(candidate, taken))));
        return colours;
    }

    /// <summary>
    /// Decal n here has to stay the one that the icon decal-n shows, so both count from 0 to
    /// Accessories.Options.
    /// </summary>
    public static CarPaintFinishData DataFor(CarDesign design) =>
        new()
        {
            CarName = design.Id,
            colorData = ColoursOf(design).ConvertAll(InEveryFinish),
            decalData = [.. Enumerable.Range(0, Accessories.Options).Select(n => Wrapped(design, Decals.Picture(n)))],
            policeDecalData = [Wrapped(design, Decals.Police(PoliceOptionOf(design)))],
        };

    /// <summary>A car is sold one police livery and kit, which goes with its family.</summary>
    public static int PoliceOptionOf(CarDesign design) =>
        design.Family switch
        {
            CarFamily.Hatch or CarFamily.Saloon or CarFamily.Roadster => 1,
            CarFamily.Suv or CarFamily.OffRoader or CarFamily.Pickup or CarFamily.Vintage => 2,
            CarFamily.Supercar or CarFamily.Concept => 3,
            _ => 0,
        };

    static PaintMaterial BaseOf(Finish finish)
    {
        var look = CarMaterials.Paint(BaseColour, finish);
        return new(look.Paint) { Glow = look.Glow };
    }

    static CarColorData InEveryFinish(Colour colour)
    {
        var slot = new CarColorData(Finishes);
        // Goes through the enum itself, so a new finish also needs a place in CarColorData.In.
        foreach (var finish in Enum.GetValues<Finish>())
            slot.In(finish).mainColor = CarMaterials.Finish(finish, colour).Colour;
        return slot;
    }

    /// <summary>
    /// The braces after glossyFinish set members of the object that the constructor made, and do
    /// not replace it. One picture serves both top and sides.
    /// </summary>
    static CarDecalData Wrapped(CarDesign design, Texture picture) =>
        new(Finishes.mat_Glossy)
        {
            glossyFinish =
            {
                mainColor = design.Paint,
                bodyWrapTop = picture,
                bodyWrapSide = picture,
            },
        };

    static float Difference(Colour a, Colour b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();
}
