/*
 * Shows a download's progress in a Dialog found on its own node. SetInfo supplies the cancel
 * action and the total, Show resets the display, and the UpdateProgress overloads then set the
 * texts and the target that Update glides the bar towards. The dialog's completion passes on only
 * a cancel, while Close finishes the dialog and destroys the node. The car popup overrides the
 * cancel step to ask a question after stopping.
 */
using Skolvar.Engine.UI;
using Skolvar.Z5R.AssetBundleHandler;
using Skolvar.Z5R.Dialogs;
using Skolvar.Z5R.Downloader;

namespace Skolvar;

/// <summary>The popup of a download: a title, one of several lines, a bar and the share done, and a cancel.</summary>
public class ShowDownloadWallPopup : UiComponent, IDownloadPopup
{
    // The bar glides towards the share done, crossing its whole length in this many seconds.
    const float BarSeconds = 0.5f;

    public static ShowDownloadWallPopup? Instance { get; set; }

    Dialog? _popup;
    public Action? OnDownloadCancelNoPressed;
    public Action? OnDownloadCancelYesPressed;
    Action? DownloadCancelEvent;
    long totalDownloadSize;
    string totalDownloadSizeStr = "";

    /// <summary>
    /// This label and the bar below are used without a null check, so they must be set before Show
    /// or the first Update. The two for size may be missing.
    /// </summary>
    public Label progressText = null!;
    public Graphic progressImage = null!;
    public Label? progressTextForSize;
    public Graphic? progressImageForSize;
    public bool showFileName;

    /// <summary>The car being downloaded, when the popup shows one.</summary>
    public string? Car { get; set; }

    /// <summary>Text keys.</summary>
    public string Title = "";
    /// <summary>
    /// Show picks one at random, so there must be at least one entry.
    /// </summary>
    public string[] Descriptions = [""];

    /// <summary>
    /// The share done, from 0 to 1, that Update moves the bar towards.
    /// </summary>
    float barTo;

    public Dialog? PopUp => _popup;
    public float Shown => progressImage.Fill;

    protected override void Created() => _popup = Node.Get<Dialog>();

    public bool IsShowing => _popup?.IsShowing == true;

    public void SetInfo(Action? cancelEvent, long totalDownloadSize)
    {
        (this.totalDownloadSize, DownloadCancelEvent) = (totalDownloadSize, cancelEvent);
        totalDownloadSizeStr = Utility.GetBytesStr(totalDownloadSize, 0);
    }

    public void UpdateProgress(string fileName, float progress)
    {
        // Halves go to the even number: 0.125 shows 12% and 0.375 shows 38%.
        var percent = (int)Math.Round(progress * 100, MidpointRounding.ToEven);
        progressText.Show(showFileName ? $"{fileName}...{percent}%" : $"{percent}%");
        barTo = progress;
    }

    public void UpdateProgress(string fileName, long downloadedSize)
    {
        // Without a known total there is no share to work out, so the display is left to the other
        // overload.
        if (totalDownloadSize <= 0)
            return;
        var size = $"{Utility.GetBytesStr(downloadedSize, 0)}/{totalDownloadSizeStr}";
        progressTextForSize?.Show(showFileName ? $"{fileName}...{size}" : size);
        // The cast comes before the division, as whole numbers would give 0 until the end:
        // 3,000,000 of 12,000,000 bytes gives 0.25, shown as 25%.
        var fraction = (float)downloadedSize / totalDownloadSize;
        progressImageForSize?.Fill = fraction;
        UpdateProgress("", fraction);
    }

    protected override void Update()
    {
        // Real time drives the bar: a frame of 0.05 seconds moves it by at most 0.1, and it stops
        // at the target.
        progressImage.Fill = Maths.MoveTowards(progressImage.Fill, barTo, Time.RealDelta / BarSeconds);
    }

    public void Show()
    {
        var description = Descriptions[Rng.Shared.Range(0, Descriptions.Length)];
        // Both are reset, or Update would glide the bar back to the share reached before.
        progressImage.Fill = barTo = 0;
        progressText.Show("0%");
        // The dialog must not destroy the node when it is answered, because Close does that.
        _popup?.Show(
            (GlobalLocalisation.GetText(Title) ?? "").InCapitals(),
            (GlobalLocalisation.GetText(description) ?? "").InCapitals(),
            DialogButtons.Custom,
            Completed,
            destroyWhenClosed: false
        );
    }

    void Completed(Dialog dialog)
    {
        // Close also ends up here, through Finish, but with the OK that Show stored, so closing
        // from code does not cancel the download.
        if (dialog.Result == DialogResult.Cancel)
            OnDownloadCancelPressed();
    }

    public virtual void OnDownloadCancelPressed() => DownloadCancelEvent?.Invoke();

    public virtual void Close()
    {
        // After a cancel the dialog has already dropped its completion and no longer counts as
        // showing, so a Close made from within the cancel goes straight to destroying the node.
        if (_popup?.IsShowing == true)
            _popup.Finish();
        if (this.Exists())
            Node.Destroy();
    }

    public void CloseAfterCompletion() => Run(Completing());

    IEnumerable<Wait> Completing()
    {
        UpdateProgress("", 1f);
        yield return Wait.RealSeconds(0.2f);
        // The bar lags behind its target, so closing waits until it is seen to be full; from half
        // way that takes about a quarter of a second.
        yield return Wait.Until(() => progressImage.Fill >= 0.99f);
        Close();
    }
}

/// <summary>The garage's car download, whose cancel asks first.</summary>
public sealed class ShowDownloadCarPopup : ShowDownloadWallPopup
{
    /// <summary>
    /// Hides the base's property with one of its own, so setting it leaves the base's Instance
    /// alone.
    /// </summary>
    public static new ShowDownloadCarPopup? Instance { get; set; }

    /// <summary>The download stops at once; the question is whether to give it up or start it again.</summary>
    public override void OnDownloadCancelPressed()
    {
        base.OnDownloadCancelPressed();
        Log.Info("Showing Download Cancel popup");
        ShowDownloadCancelPopup.Instance =
            Dialog.Show(
                "DownloadCancelPopup",
                DialogButtons.YesNo,
                dialog =>
                {
                    // A dialog finished from code holds OK, which matches neither branch, so
                    // neither action runs.
                    if (dialog.Result == DialogResult.Yes)
                        OnDownloadCancelYesPressed?.Invoke();
                    else if (dialog.Result == DialogResult.No)
                        OnDownloadCancelNoPressed?.Invoke();
                }
            ) as ShowDownloadCancelPopup;
    }
}

/// <summary>The popup of a size query.</summary>
public sealed class ShowFetchDownloadSizePopup : ShowDownloadWallPopup
{
    public static new ShowFetchDownloadSizePopup? Instance { get; set; }
}
