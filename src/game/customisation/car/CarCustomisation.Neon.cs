namespace Skolvar;

// The glow under the car, which takes the place of its shadow.
public sealed partial class CarCustomisation
{
    public Material? NeonMaterial;
    public Node? _shadow;
    public Node? _glow;

    /// <summary>One for each option but the spectrum.</summary>
    public Colour[] _neonColors = [];

    public Colour GetNeonLight(int number) =>
        number == NeonSpectrumIndex
            ? Stored.GetColour(CarCustomisationUtility.SpectrumNeonKey(CarName))
            : _neonColors[number];

    /// <summary>A negative number switches the neon off.</summary>
    public void SetNeonLights(int number) =>
        SetNeonLightFromSpectrum(number < 0 ? Colour.Clear : GetNeonLight(number), isReset: number < 0);

    public void SetNeonLightFromSpectrum(Colour colour, bool isReset)
    {
        _shadow?.Active = isReset;
        _glow?.Active = !isReset;
        if (!isReset)
            NeonMaterial?.Colour = colour;
    }
}
