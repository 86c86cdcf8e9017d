/*
 * Opens each download dialog by name over a running garage and pictures it at three screen shapes,
 * 18 shots in all. The dialog that shows progress is filled with sample figures; the others are
 * shown through the common Show.
 */
using Skolvar.Z5R.Dialogs;

namespace Skolvar.Playtest;

/// <summary>The six download dialogs over the garage, at each shape of screen.</summary>
sealed class DownloadGallery() : Gallery("downloads")
{
    static readonly (string Name, (int, int) Size)[] Screens =
    [
        ("4x3", (1024, 768)),
        ("16x9", (1920, 1080)),
        ("21x9", (2560, 1080)),
    ];

    static readonly string[] Dialogs =
    [
        "DownloadCarPopup",
        "DownloadWallPopup",
        "FetchDownloadSizePopup",
        "DownloadCancelPopup",
        "DownloadErrorPopup",
        "LowMemoryPopup",
    ];

    public override IEnumerable<Shot> Shots() =>
        from screen in Screens
        from dialog in Dialogs
        select new Shot($"{dialog}-{screen.Name}", game => Arrange(game, dialog), screen.Size);

    static void Arrange(Playthrough game, string name)
    {
        game.Launch("Garage");
        game.Seconds(1);
        var dialog = Dialog.Create(name)!;
        // Told apart by its component, not its name, because the progress dialog has a Show of its
        // own.
        if (dialog.Node.Get<ShowDownloadWallPopup>() is { } progress)
        {
            // 14L << 20 is 14 MiB, the total; the progress below is given as a share, 0.62, and
            // then as an amount, 9 MiB.
            progress.SetInfo(null, 14L << 20);
            progress.Show();
            progress.UpdateProgress("", 0.62f);
            progress.UpdateProgress("", 9L << 20);
        }
        else
            dialog.Show(null, null, name == "DownloadCancelPopup" ? DialogButtons.YesNo : DialogButtons.Custom, null);
        game.Seconds(2.5f);
    }
}
