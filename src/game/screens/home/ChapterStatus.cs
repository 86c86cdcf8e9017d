/*
 * Draws one chapter tile from its stored unlock flag and its star numbers, and shows or hides its
 * toast.
 */
using Skolvar.Engine.UI;
using static Skolvar.Z5RGameConstants;

namespace Skolvar;

/// <summary>A chapter's tile with its stars, or with a lock and the stars that it needs.</summary>
public sealed class ChapterStatus : UiComponent
{
    /// <summary>
    /// The stored key of the chapter's unlock flag; only the value 1 counts as unlocked.
    /// </summary>
    public string settings_key = "";
    public UiNode? lockImage;
    public UiNode? starImage;
    public UiNode? lockStar;
    public UiNode? lockStatus;
    public UiNode? toast;

    /// <summary>The star count, then the sentence of what is needed.</summary>
    public required Label[] lockcondition;

    public int totalStarsForThisChapter = 60;
    public int stars_required;
    public int Stars_achived;
    public bool isLicence;

    /// <summary>
    /// The star numbers are read here, so they must be set before the first update.
    /// </summary>
    protected override void FirstUpdate()
    {
        // A licence tile has no lock: it shows its stars without reading the key, and leaves the
        // lock nodes and the toast as they were.
        if (isLicence)
        {
            ShowStars();
            return;
        }
        var unlocked = Stored.GetInt(settings_key) == 1;
        lockImage?.Active = !unlocked;
        starImage?.Active = unlocked;
        lockStar?.Active = !unlocked;
        if (unlocked)
        {
            ShowStars();
            if (settings_key == "unlockFree")
                lockStatus?.Active = false;
        }
        else
        {
            // A locked tile needs both labels, while an unlocked one uses only the first.
            lockcondition[1].Text = CountText("ChapterStatus.Need.Text", stars_required) ?? "";
            lockcondition[0].Text = $"{stars_required}";
            SetLineSpaceIfItIsArabic(lockcondition[0]);
            SetLineSpaceIfItIsArabic(lockcondition[1]);
        }
        toast?.Active = false;
    }

    /// <summary>
    /// With 12 stars of 60 this reads 12/60.
    /// </summary>
    void ShowStars() => lockcondition[0].Text = $"{Stars_achived}/{totalStarsForThisChapter}";

    /// <summary>
    /// Must be run as a coroutine, since the hiding comes after the wait.
    /// </summary>
    public IEnumerable<Wait> showtoast(float time)
    {
        toast?.Active = true;
        yield return Wait.Seconds(time);
        toast?.Active = false;
    }

    public void HideToast() => toast?.Active = false;
}
