/*
 * Applies a glossy finish with two wraps and a decal to a copy of a plain paint, bakes it and
 * samples the resulting sheet. Each texture is a single colour, so a sample tells which layer
 * reached that point and nothing about where in the texture it was read.
 */
namespace Skolvar.Tests;

public sealed class CarPaintTests
{
    [Fact]
    public void WrapsAndDecalsLandWhereTheirSettingsPutThem() =>
        Isolated.Run(_ =>
        {
            Colour red = new(1, 0, 0),
                green = new(0, 1, 0);
            var plain = new PaintMaterial(new(Colour.White));
            var data = new GlossyFinishMaterialData(plain)
            {
                bodyWrapSide = Filled(red),
                bodyWrapSideTexScale = Vector2.Zero,
                bodyWrapFadeY = 0.25f,
                bodyWrapTop = Filled(green),
                bodyWrapFadeAngle = 45,
            };
            data.decals[1].texture = Filled(Colour.White);
            data.decals[1].color = BareCar.Blue;
            data.decals[1].translation = new(0.25f, 0, 0.25f, 0.25f);

            var paint = (PaintMaterial)plain.Copy();
            data.ApplyChanges(paint);
            paint.Bake();

            var sheet = paint.Decal!;
            // Down column 2 the top wrap shows at 4 and the side wrap at 9, with clear gaps around
            // them. The decal's texture is white, so the blue at [12, 8] comes from its colour
            // setting.
            Assert.Equal(
                [Colour.Clear, green, Colour.Clear, red, Colour.Clear, BareCar.Blue],
                [sheet[2, 0], sheet[2, 4], sheet[2, 7], sheet[2, 9], sheet[2, 15], sheet[12, 8]]
            );
            // A texture scale of zero is taken as one, and the plain paint must not change when
            // its copy does.
            Assert.Equal(Vector2.One, paint.Get(PaintProperties.WrapSide).Tiling);
            Assert.Null(plain.Get(PaintProperties.WrapSide).Texture);
        });

    static Texture Filled(Colour colour)
    {
        var texture = new Texture(16, 16);
        for (var i = 0; i < 256; i++)
            texture[i % 16, i / 16] = colour;
        return texture;
    }
}
