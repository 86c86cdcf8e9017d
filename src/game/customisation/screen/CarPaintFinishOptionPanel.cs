using Skolvar.Engine.UI;
using Finish = Skolvar.CarPaintFinish.Type;

namespace Skolvar;

/// <summary>The four finishes of the paint, which slide in beside the palette while the paint is open.</summary>
public sealed class CarPaintFinishOptionPanel : UiComponent
{
    const float HiddenX = -300;

    static CarPaintFinishOptionPanel? _instance;

    public UiNode? optionsPanel;
    public Toggle? glossyOption;
    public Toggle? metalOption;
    public Toggle? chromeOption;
    public Toggle? matteOption;

    /// <summary>A finish has been chosen. Its one listener is the customise screen's, set as the paint opens.</summary>
    public CarPaintFinishEvent? onFinishSelected;

    public static CarPaintFinishOptionPanel? Instance => _instance;

    (Toggle? Toggle, Finish Finish, string ButtonName)[] Options =>
        [
            (glossyOption, Finish.GLOSSY, "Glossy"),
            (metalOption, Finish.METALLIC, "Metallic"),
            (chromeOption, Finish.CHROME, "Chrome"),
            (matteOption, Finish.MATTE, "Matte"),
        ];

    /// <summary>Starts hidden, with no finish chosen.</summary>
    public static void Initialise()
    {
        if (_instance.IfExists() is not { } panel)
            return;
        panel.Hide();
        foreach (var (toggle, _, _) in panel.Options)
            toggle?.IsOn = false;
    }

    public void Show() => Slide(0, 1, seconds: 1, open: true);

    public void Hide() => Slide(HiddenX, 0, seconds: 0.2f, open: false);

    /// <summary>A toggle that was off raises the finish; one that is on already raises nothing.</summary>
    public void SetToggleOn(Finish finish)
    {
        var toggle = finish switch
        {
            Finish.METALLIC => metalOption,
            Finish.CHROME => chromeOption,
            Finish.MATTE => matteOption,
            _ => glossyOption,
        };
        toggle?.IsOn = true;
    }

    protected override void Created()
    {
        _instance = this;
        (Node.Alpha, Node.Interactable) = (0, false);
        foreach (var (toggle, finish, name) in Options)
            toggle?.Changed += isOn =>
            {
                if (!isOn)
                    return;
                onFinishSelected?.Invoke(finish);
                Z5RFirebaseEventsManager.ScreenButtonTap(name, "catalog");
            };
    }

    void Slide(float x, float alpha, float seconds, bool open)
    {
        Tween.KillAll(Node);
        if (optionsPanel is not null)
        {
            Tween.KillAll(optionsPanel);
            var from = optionsPanel.Offset.X;
            Tween
                .Over(
                    optionsPanel,
                    seconds,
                    share => optionsPanel.Offset = new(MathF.Round(float.Lerp(from, x, share)), optionsPanel.Offset.Y)
                )
                .InRealTime();
        }
        Node.TweenAlpha(alpha, seconds).InRealTime();
        Node.Interactable = open;
        Node.BlocksPointer = open;
    }
}
