namespace Skolvar;

/// <summary>The four finishes in which a colour can be put on a car.</summary>
public static class CarPaintFinish
{
    /// <summary>The names are part of stored keys.</summary>
    public enum Type
    {
        GLOSSY,
        METALLIC,
        CHROME,
        MATTE,
    }

    /// <summary>Of four fields, the one that belongs to a finish. Any other value counts as glossy.</summary>
    internal static ref T Pick<T>(Type finish, ref T glossy, ref T metallic, ref T chrome, ref T matte)
    {
        if (finish == Type.METALLIC)
            return ref metallic;
        if (finish == Type.CHROME)
            return ref chrome;
        return ref finish == Type.MATTE ? ref matte : ref glossy;
    }
}
