/*
 * Binds the OpenGL library at run time and adds small helpers over its raw calls. The first use of
 * a static member loads the library and then fills every function pointer through Find, so a
 * window's context must be current by then. The calls act on OpenGL's shared state: whatever was
 * last bound or switched on is what the next call changes, and the helpers leave their bindings in
 * place. Names of OpenGL objects are plain ints here.
 */
using System.Runtime.InteropServices;

namespace Skolvar.Desktop;

/// <summary>The OpenGL 3.3 calls that the renderer makes. They can be looked up only once a window is open.</summary>
static unsafe partial class Gl
{
    /// <summary>
    /// Must stay above the function pointers: static fields are set in the order they are written,
    /// and each Find below reads this handle.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    // csharpier-ignore-start
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    /// <summary>
    /// The signatures are not checked against the driver. A wrong type or count of arguments
    /// compiles and then corrupts the call.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    /// <summary>
    /// The text belongs to the driver and ends in a zero byte; copy it out and do not free it.
    /// </summary>
    public static readonly delegate* unmanaged<int, void*> GetString = (delegate* unmanaged<int, void*>)Find("glGetString");
    public static readonly delegate* unmanaged<int, int, void*> GetStringi = (delegate* unmanaged<int, int, void*>)Find("glGetStringi");
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv = (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
    /// <summary>
    /// The rectangle limits Clear as well as drawing, but only while ScissorTest is on.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    /// <summary>
    /// Takes 1 or 0 for true or false. While it is off, Clear leaves depth untouched too.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DepthMask = (delegate* unmanaged<int, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc = (delegate* unmanaged<int, int, void>)Find("glBlendFunc");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    /// <summary>
    /// Reads from the framebuffer bound for reading, with the bottom row first, and waits for
    /// pending drawing when given ordinary memory.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels = (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays = (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");
    /// <summary>
    /// Takes a list of index counts and a list of starts. The starts are byte offsets into the
    /// bound index buffer, so beginning at the sixth 16-bit index after the first means 12.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, int, nint*, int, void> MultiDrawElements = (delegate* unmanaged<int, int*, int, nint*, int, void>)Find("glMultiDrawElements");

    public static readonly delegate* unmanaged<int, void*, void> GenBuffers = (delegate* unmanaged<int, void*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, void*, void> DeleteBuffers = (delegate* unmanaged<int, void*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, int, void> BindBuffer = (delegate* unmanaged<int, int, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<int, int, int, void> BindBufferBase = (delegate* unmanaged<int, int, int, void>)Find("glBindBufferBase");
    /// <summary>
    /// The size is in bytes. Each call replaces the buffer's whole storage, and null data reserves
    /// room without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData = (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, void*, void> GenVertexArrays = (delegate* unmanaged<int, void*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, void*, void> DeleteVertexArrays = (delegate* unmanaged<int, void*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<int, void> BindVertexArray = (delegate* unmanaged<int, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray = (delegate* unmanaged<int, void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// The fourth argument is 1 to scale whole numbers to fractions. The last is a byte offset into
    /// the buffer bound to ArrayBuffer at the time of the call, which the vertex array then
    /// remembers.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, nint, void> VertexAttribPointer = (delegate* unmanaged<int, int, int, int, int, nint, void>)Find("glVertexAttribPointer");

    public static readonly delegate* unmanaged<int, void*, void> GenTextures = (delegate* unmanaged<int, void*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, void*, void> DeleteTextures = (delegate* unmanaged<int, void*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<int, int, void> BindTexture = (delegate* unmanaged<int, int, void>)Find("glBindTexture");
    /// <summary>
    /// Null data reserves the level's storage without filling it, as a texture that is to be drawn
    /// on needs.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    public static readonly delegate* unmanaged<int, int, float, void> TexParameterf = (delegate* unmanaged<int, int, float, void>)Find("glTexParameterf");
    /// <summary>
    /// The seventh argument is the byte count and must match the blocks exactly: 5 by 4 pixels take
    /// two blocks, so 32 bytes.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, void*, void> CompressedTexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, void*, void>)Find("glCompressedTexImage2D");
    /// <summary>
    /// With four by four blocks, the offsets must be multiples of four.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> CompressedTexSubImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glCompressedTexSubImage2D");
    public static readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find("glGenerateMipmap");

    public static readonly delegate* unmanaged<int, void*, void> GenFramebuffers = (delegate* unmanaged<int, void*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, void*, void> DeleteFramebuffers = (delegate* unmanaged<int, void*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, int, void> BindFramebuffer = (delegate* unmanaged<int, int, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> FramebufferTexture2D = (delegate* unmanaged<int, int, int, int, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, int, int, int, void> FramebufferRenderbuffer = (delegate* unmanaged<int, int, int, int, void>)Find("glFramebufferRenderbuffer");
    /// <summary>
    /// Copies from the framebuffer bound for reading to the one bound for drawing. From a
    /// multisampled source it also merges the samples, and then both rectangles must be the same
    /// size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");
    public static readonly delegate* unmanaged<int, void*, void> GenRenderbuffers = (delegate* unmanaged<int, void*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, void*, void> DeleteRenderbuffers = (delegate* unmanaged<int, void*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<int, int, void> BindRenderbuffer = (delegate* unmanaged<int, int, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample = (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<void> ReleaseShaderCompiler = (delegate* unmanaged<void>)Find("glReleaseShaderCompiler");
    public static readonly delegate* unmanaged<int, void> UseProgram = (delegate* unmanaged<int, void>)Find("glUseProgram");
    /// <summary>
    /// Takes the block's name as bytes ending in zero. A name that the program does not use gives
    /// -1 when read as an int.
    /// </summary>
    public static readonly delegate* unmanaged<int, void*, int> GetUniformBlockIndex = (delegate* unmanaged<int, void*, int>)Find("glGetUniformBlockIndex");
    /// <summary>
    /// Ties a block to a numbered slot, the same number that BindBufferBase gives a buffer.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void> UniformBlockBinding = (delegate* unmanaged<int, int, int, void>)Find("glUniformBlockBinding");
    /// <summary>
    /// Sets a uniform of the program in use, so UseProgram comes first. A sampler is given its
    /// unit's number, such as 2, not the texture's name.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    /// <summary>
    /// The count is in vectors of four, so 3 reads twelve floats.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv = (delegate* unmanaged<int, int, void*, void>)Find("glUniform4fv");
    // csharpier-ignore-end

    // Keeps the look-ups above from running before the first call.
    static Gl() { }

    /// <summary>
    /// Works with any of the Gen calls, as they share one signature: asked for a single name, the
    /// driver writes it into the local.
    /// </summary>
    public static int Make(delegate* unmanaged<int, void*, void> generate)
    {
        int name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The counterpart of Make, for the Delete calls. OpenGL ignores a name of 0.
    /// </summary>
    public static void Free(delegate* unmanaged<int, void*, void> delete, int name) => delete(1, &name);

    /// <summary>Whether the driver has an extension, such as "GL_EXT_texture_compression_s3tc".</summary>
    public static bool Has(string extension)
    {
        int count;
        GetIntegerv(NumExtensions, &count);
        // Extensions are asked for one by one, and the whole name must match, so a longer name
        // with the same beginning does not count.
        for (var i = 0; i < count; i++)
            if (Marshal.PtrToStringUTF8((nint)GetStringi(Extensions, i)) == extension)
                return true;
        return false;
    }

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Replaces what the buffer bound to this target holds; bind it first. The length is turned
    /// into bytes, so 100 ushorts send 200.
    /// </summary>
    public static void Fill<T>(int buffer, ReadOnlySpan<T> items, int usage)
        where T : unmanaged
    {
        // The items need pinning only for the call, since OpenGL has copied them by the time it
        // returns. An empty span gives a null pointer and a size of 0.
        fixed (T* first = items)
            BufferData(buffer, items.Length * sizeof(T), first, usage);
    }

    /// <summary>
    /// The unit stays active afterwards, so later texture calls act on this texture.
    /// </summary>
    public static void Bind(int unit, int texture)
    {
        ActiveTexture(FirstTextureUnit + unit);
        BindTexture(Texture2D, texture);
    }

    public static void DrawOn(Rect pixels) =>
        Viewport((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Width, (int)pixels.Height);

    /// <summary>
    /// Rounds the edges, not the size, so that neighbours sharing an edge neither overlap nor leave
    /// a gap: 10.4 to 20.6 becomes 10 to 21, and a rectangle that starts at 20.6 starts at 21. A
    /// reversed rectangle becomes an empty one, since OpenGL refuses negative sizes.
    /// </summary>
    public static void ClipTo(Rect pixels)
    {
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        Scissor((int)min.X, (int)min.Y, (int)Math.Max(0, max.X - min.X), (int)Math.Max(0, max.Y - min.Y));
    }

    public static void ClearTo(Colour colour)
    {
        // The colour is multiplied by its alpha, to suit premultiplied pixels: red at half alpha
        // clears to (0.5, 0, 0, 0.5). Depth is left as it was.
        ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        Clear(ColourBit);
    }

    /// <summary>
    /// Looks among the library's exports first and asks the Windows loader only for what is not
    /// there. The loader answers for the current context, which is why a window must be open.
    /// </summary>
    static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        // Windows exports only the oldest calls, and hands out the rest on request.
        var ask = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, "wglGetProcAddress");
        // The loader reads up to a zero byte, so one is added by hand.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ask(text);
    }
}
