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

    /// <summary>"de_DE.UTF-8@euro" gives "de-DE"; "C" and "POSIX" name no language.</summary>
    public static string? FromLocaleVariables(Func<string, string?> variable)
    {
        foreach (var name in (string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            var value = variable(name);
            if (string.IsNullOrEmpty(value))
                continue;
            var locale = value.Split('.', '@')[0];
            return locale is "" or "C" or "POSIX" ? null : locale.Replace('_', '-');
        }
        return null;
    }
}
