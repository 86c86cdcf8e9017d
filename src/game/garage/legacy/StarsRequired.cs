using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>The stars that a car once took, on the older car select; gone for the one car that is had by then.</summary>
public sealed class StarsRequired : Component
{
    public int myCarNumber;
    public int starsRequiredForThisCar;
    public bool isLamboStars;

    protected override void FirstUpdate()
    {
        Node.GetInChildren<Label>()?.Text = starsRequiredForThisCar.ToString(
            System.Globalization.CultureInfo.InvariantCulture
        );
        HideIfHad();
    }

    protected override void OnEnabled() => HideIfHad();

    void HideIfHad()
    {
        if (isLamboStars && Stored.GetInt("car4") == 1)
            Node.Active = false;
    }
}
