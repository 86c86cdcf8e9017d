/*
 * Keeps a row of panels and slides from one to another. Enabling it opens the page stored under
 * PageKey; the arrow handlers step panelNum within the row and pass it to OpenPanel, which starts
 * both animations and a coroutine that hides the old panel. The shared canSwitch is false from the
 * start of a slide until that coroutine ends, and OpenPanel starts no other slide meanwhile.
 */
using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Pages between whole panels of levels, sliding one out as the next slides in.</summary>
public sealed class LevelSelectionAnim : UiComponent
{
    const float SlideSeconds = 0.3f;

    /// <summary>False while a slide runs, on every pager: a second slide waits for the first.</summary>
    public static bool canSwitch = true;

    public required Animator[] panels;
    public int currentPanel;
    public int panelNum;
    public required Button left;
    public required Button right;

    public bool isBasement;
    public bool isCartest;
    public bool isCity;
    public bool isSnow;
    public bool isRain;
    public bool isRoadSigns;
    public bool isNewCity1;
    public bool isNewCity2;
    public bool isNewCity3;

    /// <summary>The settings key of the page to open with: the first flag that is set chooses it.</summary>
    public string PageKey
    {
        get
        {
            (bool Set, string Key)[] flags =
            [
                (isBasement, "status2"),
                (isCartest, "status3"),
                (isCity, "status4"),
                (isSnow, "status5"),
                (isRain, "status6"),
                (isRoadSigns, "status7"),
                (isNewCity1, "status8"),
                (isNewCity2, "status9"),
                (isNewCity3, "status10"),
            ];
            // With no flag set, Find returns the default tuple, whose Key is null, so the key
            // falls back to "status".
            return Array.Find(flags, flag => flag.Set).Key ?? "status";
        }
    }

    protected override void OnEnabled()
    {
        Time.Scale = 1;
        var page = Stored.GetInt(PageKey);
        // A stored page equal to currentPanel starts no slide; the call then only sets the two
        // arrows.
        OpenPanel(page);
        panelNum = page;
    }

    public void OpenPanel(int n)
    {
        if (n != currentPanel && canSwitch)
        {
            canSwitch = false;
            var old = currentPanel;
            panels[n].Node.Active = true;
            // From panel 1 to 2, the old one leaves to the left and the new one enters from the
            // right; going back reverses both.
            var forward = old < n;
            panels[old].Play(forward ? "slideOutLeft" : "SlideOutRight");
            panels[n].Play(forward ? "slideInRight" : "slideInLeft");
            Run(HideAfterSlide(panels[old].Node));
            currentPanel = n;
        }
        left.Interactable = currentPanel != 0;
        right.Interactable = currentPanel == 0 || currentPanel != panels.Length - 1;
    }

    public void Leftbutton()
    {
        if (panelNum <= 0)
            return;
        OpenPanel(--panelNum);
    }

    public void RightBtn()
    {
        if (panelNum >= panels.Length - 1)
            return;
        OpenPanel(++panelNum);
    }

    static IEnumerable<Wait> HideAfterSlide(Node old)
    {
        yield return Wait.Seconds(SlideSeconds);
        // The old panel stays active through the wait so that its slide out can be seen.
        old.Active = false;
        canSwitch = true;
    }
}
