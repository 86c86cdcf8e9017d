namespace Skolvar;

public sealed partial class CarPaintFinish
{
    /// <summary>The names are part of stored keys.</summary>
    public enum Type
    {
        GLOSSY,
        METALLIC,
        CHROME,
        MATTE,
    }
}
