namespace Skolvar;

/// <summary>The toll booth: paying lifts its barrier. Driving up to it does nothing by itself.</summary>
public sealed class TollBooth_Trigger : Component
{
    public Animator[] allTollBoothAnimators = [];

    /// <summary>The booth's pay button.</summary>
    public void OKButton() => SetPiece.Start(allTollBoothAnimators);
}
