using Raylib_cs;
using SkiaSharp;
using Skolvar.Engine.UI;

namespace Skolvar.Desktop;

/// <summary>The native window. It draws a world when told to, and keeps no time of its own.</summary>
public sealed class GameWindow : IDisposable
{
    const int IconSide = 64;

    readonly Renderer renderer = new();
    readonly InputReader input = new();

    GameWindow() { }

    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>What the last frame cost.</summary>
    public FrameStats Stats => renderer.Stats;

    /// <summary>Opens the window. Where there can be none, says why in one line and ends the process.</summary>
    public static GameWindow Open(int width, int height)
    {
        LibraryLog.Listen();

        // The window system takes its time to answer. Meanwhile the icon is drawn, and the drawing library, which the
        // first screens want as well, wakes up.
        var icon = DrawIcon();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, "Skolvar");
        Raylib.SetWindowMinSize(320, 240);
        Raylib.SetExitKey(KeyboardKey.Null);
        SetIcon(icon.GetAwaiter().GetResult());
        return new();
    }

    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);

        // The window system answers in its own time, and the buffers follow only when they are swapped.
        for (var swap = 0; swap < 3; swap++)
        {
            Thread.Sleep(20);
            Raylib.SwapScreenBuffer();
            Raylib.PollInputEvents();
        }
    }

    /// <summary>Passes on what the player has done since the last call, and the window's size and focus.</summary>
    public void ReadInput(World world) => input.Read(world);

    /// <summary>For a host with input of its own. A window that never takes its events is thought to have hung.</summary>
    public void DiscardInput() => Raylib.PollInputEvents();

    public void Draw(World world)
    {
        renderer.Draw(world);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws a frame and saves it as a PNG file.</summary>
    public unsafe void Screenshot(World world, string path)
    {
        renderer.Draw(world);
        var format = new SKImageInfo(
            (int)world.ScreenSize.X,
            (int)world.ScreenSize.Y,
            SKColorType.Rgb888x,
            SKAlphaType.Opaque
        );
        using var picture = new SKBitmap(format);
        for (var row = 0; row < format.Height; row++)
            Gl.ReadPixels(
                0,
                format.Height - 1 - row,
                format.Width,
                1,
                Gl.Rgba,
                Gl.UnsignedByte,
                (void*)picture.GetAddress(0, row)
            );
        Raylib.SwapScreenBuffer();

        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => Raylib.CloseWindow();

    static Task<Texture> DrawIcon()
    {
        var drawing = Sprite.Load("app-icon");
        return Task.Run(() => new Texture(IconSide, IconSide).Draw(canvas => drawing.Draw(canvas, IconSide, IconSide)));
    }

    static unsafe void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
            Raylib.SetWindowIcon(
                new()
                {
                    Data = pixels,
                    Width = icon.Width,
                    Height = icon.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
    }
}
