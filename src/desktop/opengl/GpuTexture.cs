namespace Skolvar.Desktop;

/// <summary>A picture on the graphics card.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    // Textures are made and filled on a unit that no shader reads, so that this can happen in the midst of drawing.
    const int WorkUnit = 7;

    // Rows of pixels packed at once: a strip of a sheet is small enough not to stay as garbage for long.
    const int StripRows = 64;

    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="holdsDepth">Whether it holds distances, as a shadow map does, rather than colours.</param>
    /// <param name="hasMipmaps">Whether it keeps smaller copies, which take a third more room.</param>
    /// <param name="hasPlainColours">See <see cref="Texture.HasPlainColours"/>.</param>
    /// <param name="isGrey">See <see cref="Texture.IsGrey"/>.</param>
    /// <param name="isPacked">Whether it is kept in blocks, which are given a level at a time as they are written.</param>
    public GpuTexture(
        int width,
        int height,
        bool holdsDepth = false,
        bool hasMipmaps = false,
        bool hasPlainColours = false,
        bool isGrey = false,
        bool isPacked = false
    )
    {
        this.isPacked = isPacked;
        Gl.Bind(WorkUnit, Name);

        // Told before it is made, a driver keeps room for the smaller copies only where they are wanted.
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, hasMipmaps ? Gl.Trilinear : Gl.Linear);
        if (!hasMipmaps)
            Gl.TexParameteri(Gl.Texture2D, Gl.MaxLevel, 0);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);

        // Sixteen bits tell apart a few millimetres over the sun's whole view, far finer than a shadow is offset.
        var (stored, given) =
            holdsDepth ? (Gl.Depth16, Gl.Depth)
            : isGrey ? (Gl.R8, Gl.Rgba)
            : hasPlainColours ? (Gl.Rgb565, Gl.Rgba)
            : (Gl.Rgba8, Gl.Rgba);
        if (!isPacked)
            Gl.TexImage2D(Gl.Texture2D, 0, stored, width, height, 0, given, Gl.UnsignedByte, null);
        if (isGrey)
        {
            // Read as red alone, with the alpha that is missing taken to be whole.
            Gl.TexParameteri(Gl.Texture2D, Gl.SwizzleGreen, Gl.Red);
            Gl.TexParameteri(Gl.Texture2D, Gl.SwizzleBlue, Gl.Red);
        }
        Wrap(Gl.ClampToEdge);
        if (holdsDepth)
            Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
    }

    /// <param name="texture">The original.</param>
    /// <param name="isSoftware">Whether the processor draws every pixel.</param>
    /// <param name="takesBlocks">Whether the card reads pictures packed in blocks.</param>
    public GpuTexture(Texture texture, bool isSoftware, bool takesBlocks)
        : this(
            texture.Width,
            texture.Height,
            hasMipmaps: texture.HasMipmaps && texture is not RenderTexture,
            hasPlainColours: texture.HasPlainColours,
            isGrey: texture.IsGrey,
            isPacked: IsPacked(texture, takesBlocks)
        )
    {
        if (texture is RenderTexture)
        {
            // It may be shown before a camera has drawn on it, and a card's fresh memory can hold anything.
            fixed (byte* clear = new byte[texture.Width * texture.Height * 4])
                Gl.TexSubImage2D(Gl.Texture2D, 0, 0, 0, texture.Width, texture.Height, Gl.Rgba, Gl.UnsignedByte, clear);
            return;
        }
        if (texture.Repeats)
            Wrap(Gl.Repeat);

        // Either keeps a sign readable at a slant; a software rasteriser can afford only the first.
        if (texture.HasMipmaps)
            Gl.TexParameterf(Gl.Texture2D, isSoftware ? Gl.LodBias : Gl.Anisotropy, isSoftware ? -0.75f : 8);
        if (texture is Collage)
            Clear(texture.Width, texture.Height);
        else
            texture.HasChanged = true;
    }

    readonly bool isPacked;

    public int Name { get; } = Gl.Make(Gl.GenTextures);

    /// <summary>The bytes that a picture takes on the card, its smaller copies included.</summary>
    public static long Size(Texture texture, bool takesBlocks)
    {
        var bytes = IsPacked(texture, takesBlocks)
            ? BlockCompression.Size(texture.Width, texture.Height)
            : (long)texture.Width
                * texture.Height
                * (
                    texture.IsGrey ? 1
                    : texture.HasPlainColours ? 2
                    : 4
                );
        return texture.HasMipmaps ? bytes * 4 / 3 : bytes;
    }

    /// <summary>Takes over whatever has changed.</summary>
    /// <returns>The bytes of pixels that the original no longer keeps.</returns>
    public long Refresh(Texture texture)
    {
        var letGo = texture is Collage collage ? TakePieces(collage) : TakePixels(texture);
        if (letGo >= 0 && texture.HasMipmaps && !isPacked)
            Gl.GenerateMipmap(Gl.Texture2D);
        return Math.Max(letGo, 0);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Name);

    // Both give the bytes let go of, or -1 when nothing has changed.
    long TakePixels(Texture texture)
    {
        if (!texture.HasChanged)
            return -1;
        if (isPacked)
            WriteBlocks(texture);
        else
            Write(0, 0, texture.Width, texture.Height, texture.Pixels);
        return texture.Taken();
    }

    long TakePieces(Collage collage)
    {
        var letGo = -1L;
        while (collage.TryTake(out var piece))
        {
            Write(piece.X, piece.Y, piece.Picture.Width, piece.Picture.Height, piece.Picture.Pixels);
            letGo = Math.Max(letGo, 0) + piece.Picture.Pixels.LongLength;
        }
        return letGo;
    }

    void Clear(int width, int height)
    {
        var row = new byte[width * 4];
        for (var y = 0; y < height; y++)
            Write(0, y, width, 1, row);
    }

    void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Gl.Bind(WorkUnit, Name);
        fixed (byte* first = pixels)
            Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, width, height, Gl.Rgba, Gl.UnsignedByte, first);
    }

    // Packed a strip at a time, and each smaller copy made in the place of the one before, since a card cannot make
    // them of packed blocks: so it takes no more memory than the pixels do.
    void WriteBlocks(Texture texture)
    {
        Gl.Bind(WorkUnit, Name);
        var (width, height) = (texture.Width, texture.Height);
        // Only the pixels of a picture that can be made again are there to be overwritten.
        var pixels = texture.CanBeMadeAgain ? texture.Pixels : [.. texture.Pixels];
        var strip = new byte[BlockCompression.Size(width, StripRows)];
        for (var level = 0; ; level++)
        {
            var size = BlockCompression.Size(width, height);
            Gl.CompressedTexImage2D(Gl.Texture2D, level, Gl.CompressedRgbaBlocks, width, height, 0, size, null);
            for (var top = 0; top < height; top += StripRows)
            {
                var rows = Math.Min(StripRows, height - top);
                BlockCompression.Pack(pixels.AsSpan(top * width * 4, rows * width * 4), width, rows, strip);
                fixed (byte* first = strip)
                    Gl.CompressedTexSubImage2D(
                        Gl.Texture2D,
                        level,
                        0,
                        top,
                        width,
                        rows,
                        Gl.CompressedRgbaBlocks,
                        BlockCompression.Size(width, rows),
                        first
                    );
            }
            if (!texture.HasMipmaps || (width == 1 && height == 1))
                return;
            BlockCompression.Halve(pixels, width, height, pixels);
            (width, height) = BlockCompression.Half(width, height);
        }
    }

    static bool IsPacked(Texture texture, bool takesBlocks) =>
        takesBlocks && texture.MayBePacked && texture is not (RenderTexture or Collage);

    static void Wrap(int mode)
    {
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, mode);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, mode);
    }
}
