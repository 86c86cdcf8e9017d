using Skolvar.Services;
using static Skolvar.GlobalLocalisation;

namespace Skolvar;

/// <summary>Tells the player when something is wrong with the data folder.</summary>
public sealed class TroubleReporter : Component
{
    protected override void Created()
    {
        Node.KeepAcrossLoads();
        Stored.WriteFailed += () =>
            Alert.Show(GetText("Trouble.NotSaved.Title"), FormatText("Trouble.NotSaved.Text", App.DataFolder));
        if (Backend.SettingsProblem is { } problem)
            Alert.Show(GetText("Trouble.Services.Title"), FormatText("Trouble.Services.Text", problem));
    }
}
