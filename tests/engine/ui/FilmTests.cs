/*
 * Checks that Film.Decode turns the bytes of a shipped picture into frames that At picks by time,
 * and gives null for bytes that are no picture.
 */
using Skolvar.Engine.UI;

namespace Skolvar.Tests;

public sealed class FilmTests : EngineTest
{
    // The end screen's film is an animated GIF: every frame is decoded, and time loops through them.
    [Fact]
    public void AnAnimatedPictureIsAFilmThatLoops()
    {
        var film = Film.Decode(File.ReadAllBytes(Shipped.PathOf("host/promotion/ferrywick-film.mp4")))!;
        Assert.Equal(36, film.Frames.Count);
        Assert.Equal(2.88f, film.Seconds, 0.01f);
        // With 36 frames in 2.88 seconds, or 0.08 each if they are even, 0.09 falls in frame 1,
        // and a whole length later it must come round to the same picture object.
        Assert.Same(film.Frames[1].Picture, film.At(0.09f));
        Assert.Same(film.Frames[1].Picture, film.At(film.Seconds + 0.09f));
        Assert.NotEqual(film.Frames[0].Picture.Texture!.Pixels, film.Frames[18].Picture.Texture!.Pixels);
    }

    [Fact]
    public void AStillPictureIsAFilmOfOneFrameAndAnythingElseIsNone()
    {
        Assert.Single(Film.Decode(File.ReadAllBytes(Shipped.PathOf("host/promotion/pinepost-promo.png")))!.Frames);
        Assert.Null(Film.Decode("not a picture"u8.ToArray()));
    }
}
