namespace Skolvar;

// The side of the screen that the driving controls take.
public sealed partial class InGameHUD
{
    /// <summary>1 puts the wheel on the right, any other side on the left.</summary>
    public void SelectControl(int num)
    {
        Stored.SaveInt("drive", num);
        UIManager.ui.IfExists()?.UpdateDrive();
        Z5RGameConstants.ControlsFlipped = num == 2;
    }
}
