/*
 * Loads the shipped SVG files through Sprite.Load and checks that they draw something and have the
 * expected size. The first test paints them off screen, while the others compare Size with a fixed
 * shape, either for listed names or for whatever a folder and name ending match. Sprite.Load takes
 * names relative to Folder and without an extension, so file paths are cut down to that form
 * first.
 */
using SkiaSharp;
using Skolvar.Engine.UI;

namespace Skolvar.Tests;

public sealed class PictureTests : EngineTest
{
    static string Folder => Shipped.PathOf("pictures");

    [Fact]
    public void EveryShippedPictureDrawsSomething()
    {
        // A file "a/b.svg" under Folder becomes "a/b", with forward slashes on Windows too.
        var names = Directory
            .EnumerateFiles(Folder, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/'))
            .Order()
            .ToList();
        using var bitmap = new SKBitmap(48, 48);
        using var canvas = new SKCanvas(bitmap);

        var blank = names
            .Where(name =>
            {
                // One bitmap serves all the names, so it has to be cleared first, or the pixels of
                // an earlier picture would hide a blank one.
                canvas.Clear(SKColors.Transparent);
                Sprite.Load(name).Draw(canvas, bitmap.Width, bitmap.Height);
                canvas.Flush();
                return !bitmap.Pixels.Any(pixel => pixel.Alpha > 0);
            })
            .ToList();

        // An empty folder would yield no blank pictures and pass, so the number found is checked
        // as well.
        Assert.True(names.Count > 100, $"Only {names.Count} pictures were found under {Folder}.");
        Assert.Empty(blank);
    }

    [Theory]
    [InlineData("happy", 512, 512)]
    [InlineData("stern", 512, 512)]
    [InlineData("full", 512, 1024)]
    public void EveryInstructorHasEachPictureAtItsShape(string kind, float width, float height)
    {
        foreach (var instructor in new[] { "katie", "owen", "beckie", "lucas" })
            Assert.Equal(new Vector2(width, height), Sprite.Load($"instructors/{instructor}-{kind}").Size);
    }

    /// <summary>
    /// The ending is matched against the end of the file name: an empty one takes every SVG
    /// directly in the folder, while "-icon" takes only the names that end so.
    /// </summary>
    [Theory]
    [InlineData("chapters", "", 640, 480)]
    [InlineData("promo", "-icon", 512, 512)]
    [InlineData("promo", "-banner", 1280, 400)]
    [InlineData("promo", "-full", 1280, 720)]
    [InlineData("screens", "win-ribbon", 1024, 256)]
    [InlineData("screens", "win-trophy", 512, 512)]
    [InlineData("screens", "privacy", 512, 512)]
    [InlineData("screens", "end-road", 1280, 720)]
    public void EveryPictureOfAKindHasItsShape(string folder, string ending, float width, float height)
    {
        var names = Directory
            .EnumerateFiles(Path.Combine(Folder, folder), $"*{ending}.svg")
            .Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}")
            .ToList();

        // The loop below passes on an empty list, so an ending that matches nothing has to fail
        // here.
        Assert.NotEmpty(names);
        foreach (var name in names)
            Assert.True(
                Sprite.Load(name).Size == new Vector2(width, height),
                $"{name} is {Sprite.Load(name).Size}, not {width}x{height}."
            );
    }

    [Fact]
    public void TheHowToPlayPicturesAreAllWideScreen()
    {
        string[] names =
        [
            "keys-driving",
            "keys-controls",
            "seat-belt",
            "engine-start",
            "parking-bay",
            "stop-sign",
            "night-headlights",
            "stop-line",
            "steering",
            "speed-limit",
            "give-way",
            "traffic-lights",
            "blinkers",
            "reverse-bay",
        ];
        foreach (var name in names)
            Assert.Equal(new Vector2(1280, 720), Sprite.Load($"tutorials/{name}").Size);
    }
}
