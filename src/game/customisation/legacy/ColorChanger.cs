namespace Skolvar;

/// <summary>Gives a material the next of its colours each time four fingers touch the screen at once.</summary>
public sealed class ColorChanger : Component
{
    public Material? myMaterial;
    public Colour[] myColors = [];
    public int curColor;

    /// <summary>The fingers on the screen; whoever reads the touch screen sets it.</summary>
    public int touches;

    bool colorChanged;

    protected override void Update()
    {
        if (touches == 0)
            colorChanged = false;
        else if (touches >= 4 && !colorChanged && myColors.Length > 0)
        {
            myMaterial?.Colour = myColors[curColor];
            curColor = (curColor + 1) % myColors.Length;
            colorChanged = true;
        }
    }
}
