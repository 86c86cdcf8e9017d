using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>A police car of the bust keeps its lamps and light bar for the dark: a night level, or Free Drive at night.</summary>
public sealed class CopBustingCopCarLightTurnOnOffManager : Component
{
    public Node? lightGO;
    public Node[] sirenGO = [];

    public static bool IsDark => curMode == ChapterMode.NIGHT || (curMode == ChapterMode.FREE && levelNo == "night");

    protected override void FirstUpdate()
    {
        var isDark = IsDark;
        lightGO?.Active = isDark;
        foreach (var siren in sirenGO)
            siren.Active = isDark;
    }
}
