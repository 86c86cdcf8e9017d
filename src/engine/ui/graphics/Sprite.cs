using SkiaSharp;
using Svg.Skia;

namespace Skolvar.Engine.UI;

/// <summary>A picture for an <see cref="Image"/>: a drawing that is sharp at any size, or a texture.</summary>
public sealed class Sprite
{
    readonly string? path;

    public Sprite(Texture texture) => Texture = texture;

    Sprite(string path) => this.path = path;

    /// <summary>Null for a drawing.</summary>
    public Texture? Texture { get; }

    /// <summary>In pixels, or in the drawing's own units.</summary>
    public Vector2 Size =>
        Texture is null ? new(Picture.CullRect.Width, Picture.CullRect.Height) : new(Texture.Width, Texture.Height);

    // The document owns its picture, so both are kept.
    SKSvg? document;
    SKSvg Document => document ??= SKSvg.CreateFromFile(path!);

    Sprite(SKSvg document) => this.document = document;

    SKPicture Picture => Document.Picture ?? throw new InvalidDataException($"{path} is not an SVG picture.");

    /// <summary>A drawing of <c>data/pictures</c> by a name such as "icons/coin". It is read when first drawn.</summary>
    public static Sprite Load(string name)
    {
        var loaded = World.System<Dictionary<string, Sprite>>();
        if (loaded.TryGetValue(name, out var sprite))
            return sprite;
        var file = $"pictures/{name}.svg";
        return loaded[name] = Shipped.Exists(file)
            ? new(Shipped.PathOf(file))
            : throw new FileNotFoundException($"There is no {file}.");
    }

    /// <summary>A PNG, JPEG or WebP file's picture, or an SVG file's drawing; null for anything else.</summary>
    public static Sprite? Decode(byte[] file)
    {
        if (file.AsSpan().TrimStart(" \t\r\n"u8).StartsWith("<"u8))
            return DecodeDrawing(file);
        // Only the file is kept: a picture fetched long before it is shown, or shown only once, costs its pixels only
        // until the graphics card has them.
        if (DecodePixels(file) is not { } first)
            return null;
        var texture = new Texture(first.Width, first.Height, () => DecodePixels(file)!.Value.Pixels);
        return new(texture);
    }

    static (int Width, int Height, byte[] Pixels)? DecodePixels(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        if (codec is null)
            return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        var pixels = new byte[width * height * 4];
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return codec.GetPixels(format, pixels) == SKCodecResult.Success ? (width, height, pixels) : null;
    }

    static Sprite? DecodeDrawing(byte[] file)
    {
        try
        {
            // The drawing reader stumbles in its own ways over a document that is no drawing, such as an error page.
            if (!IsDrawing(file))
                return null;
            var document = SKSvg.CreateFromStream(new MemoryStream(file));
            return document.Picture is null ? null : new(document);
        }
        catch (System.Xml.XmlException)
        {
            return null;
        }
    }

    static bool IsDrawing(byte[] file)
    {
        var settings = new System.Xml.XmlReaderSettings { DtdProcessing = System.Xml.DtdProcessing.Ignore };
        using var reader = System.Xml.XmlReader.Create(new MemoryStream(file), settings);
        return reader.MoveToContent() == System.Xml.XmlNodeType.Element && reader.LocalName == "svg";
    }

    /// <summary>Draws a drawing so that it fills so many pixels from the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, float width, float height) =>
        canvas.DrawPicture(Picture, SKMatrix.CreateScale(width / Size.X, height / Size.Y));
}
