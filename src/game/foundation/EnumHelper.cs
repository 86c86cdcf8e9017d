namespace Skolvar;

public static class EnumHelper
{
    /// <summary>The member of exactly that name. Numbers and other letter cases give the default.</summary>
    public static T ToEnum<T>(string? text, T defaultValue)
        where T : struct, Enum =>
        text is not null && Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : defaultValue;
}
