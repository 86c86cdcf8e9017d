using Skolvar.Z5R.Dialogs;

namespace Skolvar;

/// <summary>Whether to give up a car's download.</summary>
public sealed class ShowDownloadCancelPopup : Dialog
{
    public static ShowDownloadCancelPopup? Instance { get; set; }
}
