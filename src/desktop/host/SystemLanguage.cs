using System.Globalization;

namespace Skolvar.Desktop;

/// <summary>The language that the user's system speaks, as a culture name such as "de-DE".</summary>
public static class SystemLanguage
{
    /// <summary>
    /// On Linux the locale variables decide, in the order that the C library reads them for messages; elsewhere, and
    /// when none names a language, the runtime's own culture.
    /// </summary>
    public static string Of(Func<string, string?> variable) =>
        (OperatingSystem.IsLinux() ? FromLocaleVariables(variable) : null) ?? CultureInfo.CurrentUICulture.Name;

    /// <summary>
    /// "de_DE.UTF-8@euro" gives "de-DE"; "C" and "POSIX" name no language. LANGUAGE, where a desktop sets it, lists
    /// the user's languages in order ("pt_BR:pt:en") and comes first, as it does for messages, unless the locale is
    /// "C" or "POSIX".
    /// </summary>
    public static string? FromLocaleVariables(Func<string, string?> variable)
    {
        var locale = Locale(variable);
        var preferred = variable("LANGUAGE")?.Split(':', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        return locale is null || preferred is null ? locale : Tag(preferred);
    }

    static string? Locale(Func<string, string?> variable)
    {
        foreach (var name in (string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            var value = variable(name);
            if (!string.IsNullOrEmpty(value))
                return Tag(value);
        }
        return null;
    }

    static string? Tag(string value)
    {
        var locale = value.Split('.', '@')[0];
        return locale is "" or "C" or "POSIX" ? null : locale.Replace('_', '-');
    }
}
