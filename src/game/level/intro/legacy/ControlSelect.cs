using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Two buttons for the side of the wheel; the side that is chosen cannot be pressed again.</summary>
public sealed class ControlSelect : Component
{
    public required Button LHC;
    public required Button RHC;

    protected override void FirstUpdate()
    {
        var isLeft = Stored.GetInt("drive", 2) == 1;
        (LHC.Interactable, RHC.Interactable) = (!isLeft, isLeft);
        GameManager.gameManager.IfExists()?.StartAudio();
    }

    public void SelectLHC() => Select(1);

    public void SelectRHC() => Select(2);

    public void OnContinue()
    {
        Time.Scale = 1;
        Node.Active = false;
    }

    void Select(int drive)
    {
        (LHC.Interactable, RHC.Interactable) = (drive != 1, drive == 1);
        Stored.SaveInt("drive", drive);
        if (GameManager.gameManager.Exists())
            UIManager.ui.IfExists()?.UpdateDrive();
    }
}
