using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skolvar.Engine.UI;

/// <summary>A short film without sound, decoded from an animated WebP or GIF: pictures, each shown for a while.</summary>
public sealed class Film
{
    // A frame that asks for no time at all is shown as browsers show it.
    const float ShortestFrame = 0.02f;
    const float UsualFrame = 0.1f;

    Film(IReadOnlyList<(Sprite Picture, float Seconds)> frames) => Frames = frames;

    public IReadOnlyList<(Sprite Picture, float Seconds)> Frames { get; }

    public float Seconds => Frames.Sum(frame => frame.Seconds);

    /// <summary>The frame at a time since the start, looping.</summary>
    public Sprite At(float seconds)
    {
        var time = seconds % Seconds;
        foreach (var (picture, length) in Frames)
            if ((time -= length) < 0)
                return picture;
        return Frames[^1].Picture;
    }

    /// <summary>An animated WebP or GIF, or a still picture as a film of one frame; null for anything else.</summary>
    public static Film? Decode(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        if (codec is null)
            return null;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var frames = new List<(Sprite, float)>();
        var count = Math.Max(1, codec.FrameCount);
        var decoded = new List<byte[]>();
        for (var index = 0; index < count; index++)
        {
            var texture = new Texture(info.Width, info.Height) { HasMipmaps = false };
            var frame = codec.FrameCount > 0 ? codec.FrameInfo[index] : default;
            var required = codec.FrameCount > 0 ? frame.RequiredFrame : -1;
            using var bitmap = new SKBitmap(info);
            // A frame may be drawn over the one it depends on, which must then be under it already.
            if (required >= 0 && required < decoded.Count)
                Marshal.Copy(decoded[required], 0, bitmap.GetPixels(), texture.Pixels.Length);
            var result = codec.GetPixels(info, bitmap.GetPixels(), new SKCodecOptions(index, required));
            if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                return null;
            Marshal.Copy(bitmap.GetPixels(), texture.Pixels, 0, texture.Pixels.Length);
            decoded.Add(texture.Pixels);
            var seconds = frame.Duration / 1000f;
            frames.Add((new Sprite(texture), seconds < ShortestFrame ? UsualFrame : seconds));
        }
        return new(frames);
    }
}

/// <summary>Plays a film in an image, over and over, in real time: it goes on while the game is paused.</summary>
public sealed class FilmPlayer(Image screen) : UiComponent
{
    float startedAt;

    public Film? Film
    {
        get;
        set
        {
            field = value;
            startedAt = Time.RealNow;
            if (value is not null)
                screen.Sprite = value.At(0);
        }
    }

    protected override void Update()
    {
        if (Film is { } film)
            screen.Sprite = film.At(Time.RealNow - startedAt);
    }
}
