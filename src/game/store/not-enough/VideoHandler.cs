/*
 * Shows what the videos unlock and how many remain, and passes a tap on to the popup. The popup
 * calls one of the init overloads for the description, then RefreshVideo for the count, which init
 * leaves untouched.
 */
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>The popup's row of videos that unlock the item instead of paying for it.</summary>
public sealed class VideoHandler : UiComponent
{
    public string carName = "";
    public ChapterMode chapterMode;
    public Label? descriptionText;
    public Label? videoText;
    public Button? button;

    /// <summary>
    /// Subscribed once at creation, so calling init again adds no second listener; a row without a
    /// button is left alone.
    /// </summary>
    protected override void Created() => button?.Clicked += WatchVideo;

    public void init(string carName)
    {
        this.carName = carName;
        descriptionText?.Text = GlobalLocalisation.GetText("NotEnoughCoinsPopup.CarVideo.Text");
    }

    public void init(ChapterMode chapterMode)
    {
        this.chapterMode = chapterMode;
        descriptionText?.Text = GlobalLocalisation.GetText("NotEnoughCoinsPopup.ChapterVideo.Text");
    }

    /// <summary>
    /// An option without a text of its own falls back to the car's.
    /// </summary>
    public void init(string carName, CustomiseOptions customiseOptions)
    {
        this.carName = carName;
        descriptionText?.Text = GlobalLocalisation.GetText(
            customiseOptions switch
            {
                CustomiseOptions.COLORS => "NotEnoughCoinsPopup.ColorVideo.Text",
                CustomiseOptions.DECALS => "NotEnoughCoinsPopup.DecalVideo.Text",
                CustomiseOptions.RIMS => "NotEnoughCoinsPopup.RimVideo.Text",
                CustomiseOptions.SPOILERS => "NotEnoughCoinsPopup.SpoilerVideo.Text",
                CustomiseOptions.NEONS => "NotEnoughCoinsPopup.NeonVideo.Text",
                _ => "NotEnoughCoinsPopup.CarVideo.Text",
            }
        );
    }

    public void RefreshVideo(int remaining)
    {
        videoText?.Text = GetTheLocaliseTextOfRemainingVideoAds(remaining, true);
        SetLineSpaceIfItIsArabic(videoText);
    }

    /// <summary>
    /// The tap reaches the newest open popup through the handler, so the row needs no reference to
    /// its owner; without a handler it does nothing.
    /// </summary>
    public void WatchVideo() => NotEnoughUIHandler.Instance?.WatchVideoButtonPressed();
}
