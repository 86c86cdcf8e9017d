using Skolvar.Engine.UI;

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

    public static CarPaintFinishConfig? config { get; private set; }

    public static bool isInitialised => config is not null;

    public static void Initialise() => config ??= Assets.Load<CarPaintFinishConfig>(CarPaintFinishConfig.ResourcePath);

    /// <summary>A new copy of the finish's base material; null before <see cref="Initialise"/>.</summary>
    public static PaintMaterial? GetMaterial(Type finish) => config?.GetMaterial(finish);

    public static Sprite? GetSprite(Type finish) => config?.GetSprite(finish);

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
