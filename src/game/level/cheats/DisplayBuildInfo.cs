using System.Globalization;
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>Names the build on a tester's screen, so that a report says which one it was.</summary>
public sealed class DisplayBuildInfo : CheatModeButtonBase
{
    public const string ProductName = "Skolvar";

    public Label? versionInfo;

    public static string Text =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0} v{1}({2})",
            ProductName,
            ApplicationVersion,
            ApplicationVersionCode
        );

    // A scene may set it on the label itself and name no other.
    protected override void FirstUpdate() => (versionInfo ??= Node.Get<Label>())?.Text = Text;
}
