/*
 * Registers the download dialogs as templates under the popups' folder. Register lists them, and
 * two helpers do the building: Question for a text with answers, Progress for a bar that a popup
 * component keeps up to date. Both begin with Root and let Kit.Dialog lay out the parts, then give
 * the same parts to the components that drive them. A template yields the Dialog component, from
 * which the rest of the node can be reached.
 */
using Skolvar.Engine.UI;
using Skolvar.Z5R.Dialogs;

namespace Skolvar.Scenes.Screens;

/// <summary>The six dialogs of downloads: three that show one on its way, the cancel question, and two failures.</summary>
public static class DownloadDialogs
{
    const string Folder = "UI/Popups/";

    public static void Register()
    {
        Progress<ShowDownloadWallPopup>(
            "DownloadWallPopup",
            "Download.Wall.Title",
            ["Download.Wall.Text1", "Download.Wall.Text2"],
            bytes: true
        );
        Progress<ShowDownloadCarPopup>(
            "DownloadCarPopup",
            "Download.Car.Title",
            ["Download.Car.Text1", "Download.Car.Text2", "Download.Car.Text3"],
            car: true
        );
        // With neither flag set, it has no line for the size and keeps the plain download icon.
        Progress<ShowFetchDownloadSizePopup>("FetchDownloadSizePopup", "Download.Size.Title", ["Download.Size.Text"]);
        // The emphasised button answers No, which leaves the download alone; cancelling takes the
        // plainer one.
        Question<ShowDownloadCancelPopup>(
            "DownloadCancelPopup",
            "download-pause",
            "Download.Cancel.Title",
            "Download.Cancel.Text",
            (DialogResult.No, Kit.PrimaryButton("Download.Cancel.No.Button")),
            (DialogResult.Yes, Kit.Button("Download.Cancel.Yes.Button"))
        );
        Question<Dialog>(
            "DownloadErrorPopup",
            "no-connection",
            "Download.Error.Title",
            "Download.Error.Text",
            (DialogResult.OK, Kit.PrimaryButton("Button.Ok"))
        );
        Question<Dialog>(
            "LowMemoryPopup",
            "storage-full",
            "Download.LowMemory.Title",
            "Download.LowMemory.Text",
            (DialogResult.OK, Kit.PrimaryButton("Button.Ok"))
        );
    }

    /// <summary>
    /// Add returns the component, so .Node leads back to the node that the helpers go on to fill.
    /// </summary>
    static UiNode Root(string name) => new UiNode(name).Add(new Canvas { Order = CanvasOrder.Popup }).Node;

    /// <summary>
    /// T is itself the dialog here, so a question with behaviour of its own derives from Dialog,
    /// and one without passes Dialog as it is. Answers appear in the order given.
    /// </summary>
    static void Question<T>(
        string name,
        string icon,
        Caption title,
        Caption text,
        params (DialogResult, Button)[] answers
    )
        where T : Dialog, new() =>
        Assets.Register(
            Folder + name,
            () =>
                new Template<Dialog>(() =>
                {
                    var root = Root(name);
                    var (heading, body) = (Kit.Heading(title), Kit.Paragraph(text).Tinted(Palette.Muted));
                    // The layout needs only each button's node; the dialog below takes the whole
                    // pairs, which tie a button to its result.
                    Kit.Dialog(
                        root,
                        [Kit.Icon(icon, 96), heading, body, .. answers.Select(answer => answer.Item2.Node)]
                    );
                    return root.Add(
                        new T
                        {
                            title = heading,
                            body = body,
                            answers = answers,
                        }
                    );
                })
        );

    /// <summary>A picture, the title and a line, the bar and its share, and a cancel.</summary>
    /// <param name="car">Whether the picture becomes the car's once its bundle has come.</param>
    static void Progress<T>(string name, string title, string[] lines, bool bytes = false, bool car = false)
        where T : ShowDownloadWallPopup, new() =>
        Assets.Register(
            Folder + name,
            () =>
                new Template<Dialog>(() =>
                {
                    var root = Root(name);
                    // Left blank because the popup is given the title and the lines as keys, in
                    // Title and Descriptions.
                    var (heading, body) = (
                        Kit.Heading(Caption.Blank),
                        Kit.Paragraph(Caption.Blank).Tinted(Palette.Muted)
                    );
                    // The track goes into the layout, while the bar inside it is what the popup
                    // fills. It starts at 0 to agree with the "0%" beside it.
                    var (track, bar) = Kit.ProgressBar(Palette.Green);
                    bar.Fill = 0;
                    var percent = Kit.Text(Caption.Plain("0%"), TextSize.Heading, bold: true);
                    // A fixed box, so the track beside it keeps its width as the text grows from
                    // "0%" to "100%".
                    percent.Node.Sized(88, 40);
                    // Null without bytes: the layout then leaves the line out, and the popup
                    // receives null for it.
                    var size = bytes ? Kit.Text(Caption.Blank, TextSize.Small).Tinted(Palette.Muted) : null;
                    var cancel = Kit.Button("Download.Cancel.Button");
                    var picture = car ? Kit.Picture("icons/download", 256, 128) : Kit.Icon("download", 96);
                    Kit.Dialog(
                        root,
                        [
                            picture,
                            heading,
                            body,
                            Kit.Row(16, track, percent),
                            .. size is null ? Array.Empty<UiNode>() : [size.Node],
                            cancel,
                        ]
                    );
                    // A separate component from the popup, on the same node: this one holds the
                    // texts and the Cancel answer, the popup the progress.
                    var dialog = root.Add(
                        new Dialog
                        {
                            title = heading,
                            body = body,
                            answers = [(DialogResult.Cancel, cancel)],
                        }
                    );
                    var popup = root.Add(
                        new T
                        {
                            progressText = percent,
                            progressImage = bar,
                            progressTextForSize = size,
                            Title = title,
                            Descriptions = lines,
                        }
                    );
                    // Comes after the popup, since the slot asks it for the car. It asks through a
                    // function because the car is not known while the template is being built. The
                    // placeholder is the download icon that the picture holds at this point, so it
                    // has to be read before another sprite replaces it.
                    if (car)
                        root.Add(
                            new CarPictureSlot
                            {
                                picture = picture,
                                placeholder = picture.Sprite!,
                                car = () => popup.Car,
                                alwaysShown = true,
                            }
                        );
                    return dialog;
                })
        );
}
