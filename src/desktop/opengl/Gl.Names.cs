/*
 * Holds the numbers that OpenGL's own headers give to its options, for passing to the function
 * pointers in the other half of this class. The driver knows them by value alone, so a wrong digit
 * still compiles and shows up only as an OpenGL error or a wrong picture. They are constants, so
 * using one does not set off the look-up of the calls.
 */
namespace Skolvar.Desktop;

static partial class Gl
{
    public const int Triangles = 4;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedShort = 0x1403;
    public const int UnsignedInt = 0x1405;
    /// <summary>
    /// Three signed ten-bit parts and one of two bits share four bytes, so an attribute of this
    /// type has four components.
    /// </summary>
    public const int TenBitSigned = 0x8D9F;
    public const int Float = 0x1406;
    public const int RendererName = 0x1F01;

    public const int CullFace = 0xB44;
    public const int DepthTest = 0xB71;
    public const int Blending = 0xBE2;
    public const int ScissorTest = 0xC11;
    public const int OffsetFill = 0x8037;
    public const int DepthClamp = 0x864F;
    public const int Clockwise = 0x900;
    public const int Anticlockwise = 0x901;
    public const int LessOrEqual = 0x203;

    /// <summary>
    /// The two bits can be joined with | to clear depth and colour in one call.
    /// </summary>
    public const int DepthBit = 0x100;
    public const int ColourBit = 0x4000;
    public const int One = 1;
    public const int OneMinusSourceAlpha = 0x303;
    public const int OneMinusTargetAlpha = 0x305;

    public const int ArrayBuffer = 0x8892;
    public const int IndexBuffer = 0x8893;
    public const int UniformBuffer = 0x8A11;
    public const int StreamDraw = 0x88E0;
    public const int StaticDraw = 0x88E4;

    public const int Texture2D = 0xDE1;
    /// <summary>
    /// Units are numbered upwards from here, so unit 3 is 0x84C3.
    /// </summary>
    public const int FirstTextureUnit = 0x84C0;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int Rgb565 = 0x8D62;
    public const int Red = 0x1903;
    public const int R8 = 0x8229;
    /// <summary>
    /// Sixteen-byte blocks, as BlockCompression packs them. The format comes from an extension, not
    /// from OpenGL 3.3 itself.
    /// </summary>
    public const int CompressedRgbaBlocks = 0x83F3;
    public const int Depth = 0x1902;
    public const int Depth16 = 0x81A5;
    public const int Depth24 = 0x81A6;
    public const int Extensions = 0x1F03;
    public const int NumExtensions = 0x821D;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int MaxLevel = 0x813D;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int Trilinear = 0x2703;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    public const int LodBias = 0x8501;
    public const int Anisotropy = 0x84FE;
    public const int SwizzleGreen = 0x8E43;
    public const int SwizzleBlue = 0x8E44;
    public const int CompareMode = 0x884C;
    public const int CompareToReference = 0x884E;

    public const int Framebuffer = 0x8D40;
    public const int ReadFramebuffer = 0x8CA8;
    public const int Renderbuffer = 0x8D41;
    public const int ColourAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
}
