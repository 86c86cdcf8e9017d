using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Moves the garage's panels out of the way for a look round the car, and brings them back.</summary>
public sealed class UIPanelDisplayHandler : UiComponent
{
    public Animator? FadePanel;
    public Animator? TopbarPanel;
    public Animator? CategoryScrollerPanel;
    public Animator? CarCustomisePanel;
    public Animator? CarCustomiseOptionPanel;

    /// <summary>Shown while the garage's add-a-car panel is not.</summary>
    public UiNode? fadeDetectGO;

    protected override void OnEnabled() => BaseGarage.OnAddCarPanelEvent += showAddCarPanel;

    protected override void OnDisabled() => BaseGarage.OnAddCarPanelEvent -= showAddCarPanel;

    public void showAddCarPanel(bool isShow) => fadeDetectGO?.Active = !isShow;

    /// <summary>False clears the screen for free look; true brings the panels back, and the kind's camera later.</summary>
    public void Show(bool toShow) => Run(Showing(toShow));

    public void CloseVisiblePanels() => PricingPanel.instance.IfExists()?.IsShowing = false;

    // The panels go one after another.
    IEnumerable<Wait> Showing(bool toShow)
    {
        TopbarPanel?.SetBool("Up", !toShow);
        CategoryScrollerPanel?.SetBool("Down", !toShow);
        yield return Wait.NextFrame;
        CarCustomiseOptionPanel?.SetBool("Show", toShow);
        CarCustomisePanel?.SetBool("Down", !toShow);
        yield return Wait.NextFrame;
        FadePanel?.SetBool("FadeIn", !toShow);

        if (CarCustomisationUI.instance.IfExists() is not { } screen)
            yield break;
        if (screen._color?.IsOn == true && screen._SpectrumPenalGO?.IsLive != true)
        {
            if (toShow)
                CarPaintFinishOptionPanel.Instance.IfExists()?.Show();
            else
                CarPaintFinishOptionPanel.Instance.IfExists()?.Hide();
        }
        if (toShow)
            screen.RevertBackCam();
        else
        {
            screen.EnableFreeCam();
            CloseVisiblePanels();
        }
    }
}
