using SkiaSharp;
using Skolvar.Engine.UI;

namespace Skolvar.Tests;

public sealed class BundlePictureTests
{
    /// <summary>A picture packed in a bundle comes out as a sprite of its size; a file that is no picture gives none.</summary>
    [Fact]
    public void APackedPictureLoadsAsASprite() =>
        Isolated.Run(sim =>
        {
            sim.Launch();
            using var bitmap = new SKBitmap(3, 2);
            var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
            var file = Path.Combine(sim.DataFolder, "pictures");
            File.WriteAllBytes(
                file,
                BundleWriter.Pack(
                    "pictures",
                    new Dictionary<string, string> { ["car_Image"] = "car.png", ["junk_Image"] = "junk.png" },
                    new Dictionary<string, byte[]> { ["car.png"] = png, ["junk.png"] = [1, 2, 3] }
                )
            );

            var bundle = AssetBundle.LoadFromFile(file, null)!;

            Assert.Equal(new(3, 2), bundle.LoadAsset<Sprite>("car_Image")?.Size);
            Assert.Null(bundle.LoadAsset<Sprite>("junk_Image"));
        });
}
