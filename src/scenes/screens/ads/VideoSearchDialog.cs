using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Screens;

/// <summary>The wait for a video that was not at hand: a search that may end in "try again".</summary>
public static class VideoSearchDialog
{
    public static void Register() =>
        Assets.Register<ITemplate<Z5R.UI.Popup>>(
            VideoSearchPopup.ResourcePath,
            () => new Template<VideoSearchPopup>(Build)
        );

    static VideoSearchPopup Build()
    {
        var root = new UiNode(nameof(VideoSearchPopup)).Fill();
        VideoSearchPopup? popup = null;
        var searching = Kit.Column(
            16,
            Kit.Icon("video", 72),
            Kit.Heading("Ads.Search.Title"),
            Kit.Paragraph("Ads.Search.Text").Tinted(Palette.Muted),
            Kit.Button("Ads.Search.Cancel.Text", () => popup?.Close())
        );
        var failed = Kit.Column(
            16,
            Kit.Icon("warning", 72),
            Kit.Heading("Ads.Search.Failed.Title"),
            Kit.Paragraph("Ads.Search.Failed.Text").Tinted(Palette.Muted),
            Kit.PrimaryButton("Ads.Search.TryAgain.Text", () => popup?.Retry()),
            Kit.Button("Ads.Search.Later.Text", () => popup?.Close())
        );
        // Each state spans the dialog, so that its texts wrap to the dialog's width.
        searching.FillWidth();
        failed.FillWidth();
        failed.Active = false;
        Kit.Dialog(root, [searching, failed]);
        popup = root.Add(new VideoSearchPopup { searchPanel = searching, failedPanel = failed });
        return popup;
    }
}
