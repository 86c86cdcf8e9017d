/*
 * Swaps the wheel rims and the spoiler by destroying the fitted part and building another from a
 * template. The option number indexes the preset arrays, and a negative one falls back to the
 * default rim or spoiler. New parts go through InstantiateAsChild, which the police body kits
 * share. Rim and spoiler numbers are only shown here and storing them is left to the caller, while
 * SetSpoilerColor stores its colour itself.
 */
using Skolvar.Engine.UI;

namespace Skolvar;

// Rims and spoilers. A negative option number stands for the factory's own.
public sealed partial class CarCustomisation
{
    public ITemplate<Component>? _defaultRim;
    public RimPreset[] _rimObjects = [];
    /// <summary>
    /// Applies to the default rim as well as to the presets.
    /// </summary>
    public float _rimScale = 1;

    public Node? SpoilerAnchor;
    public Node? _defaultSpoiler;
    public Material? SpoilerMaterial;
    public SpoilerPreset[] _spoilerObjects = [];

    /// <summary>The rims that are fitted now.</summary>
    public List<Node> _carWheels { get; } = [];
    public Node? _currentSpoiler { get; private set; }

    /// <summary>The first child of each wheel, under which its rim sits.</summary>
    IEnumerable<Node> Hubs =>
        CarControlScript is { carWheels.wheels: var main, secondaryWheels: var others }
            ? new[] { main.backLeft, main.backRight, main.frontLeft, main.frontRight }
                .Concat(others)
                .SelectMany(wheel => wheel.Children.Take(1))
            : [];

    /// <summary>
    /// Inactive children stay where they are.
    /// </summary>
    public static void DestroyChildrens(Node node)
    {
        foreach (var child in node.Children.Where(child => child.Active))
            child.Destroy();
    }

    public Sprite GetRimIcon(int n) => _rimObjects[n]._rim.Prototype.Icon;

    public Sprite GetSpoilerIcon(int n) => _spoilerObjects[n]._spoiler.Prototype.Icon;

    /// <summary>
    /// With -1, preset is null, so the offset is 0 and _defaultRim is built. A number past the
    /// array throws before any wheel is touched.
    /// </summary>
    public void SetRims(int number)
    {
        var preset = number >= 0 ? _rimObjects[number] : null;
        var offset = new Vector3(preset?._xOffset ?? 0, 0, 0);
        _carWheels.Clear();
        foreach (var hub in Hubs)
        {
            // Runs even when no rim follows, so a null _defaultRim leaves the hub without one.
            DestroyChildrens(hub);
            if ((preset?._rim ?? _defaultRim) is { } rim)
                _carWheels.Add(InstantiateAsChild(rim, hub, offset, new(_rimScale), Vector3.Zero));
        }
    }

    public void SetSpoiler(int number)
    {
        // The factory spoiler is hidden rather than destroyed, so a negative number can bring it
        // back.
        _defaultSpoiler?.Active = number < 0;
        _currentSpoiler?.Destroy();
        _currentSpoiler = null;
        if (number < 0 || SpoilerAnchor is null)
            return;
        _currentSpoiler = InstantiateAsChild(_spoilerObjects[number]._spoiler, SpoilerAnchor);
        _currentSpoiler.Layer = Node.Layer;
        SetSpoilerOffsets(number);
    }

    public void SetSpoilerOffsets(int number)
    {
        if (number < 0 || _currentSpoiler is null)
            return;
        // Replaces the neutral position and scale that InstantiateAsChild gave the part.
        _currentSpoiler.LocalPosition = new(_spoilerObjects[number]._positionOffset, 0);
        _currentSpoiler.LocalScale = _spoilerObjects[number]._scale;
    }

    public void SetSpoilerColor(Colour colour)
    {
        // An unchanged colour is not stored again.
        if (SpoilerMaterial is null || SpoilerMaterial.Paint.Colour == colour)
            return;
        SpoilerMaterial.Paint = SpoilerMaterial.Paint with { Colour = colour };
        _spoilerColor = colour;
    }

    public Node InstantiateAsChild(ITemplate<Component> template, Node parent) =>
        InstantiateAsChild(template, parent, Vector3.Zero, Vector3.One, Vector3.Zero);

    public Node InstantiateAsChild(
        ITemplate<Component> template,
        Node parent,
        Vector3 localPosition,
        Vector3 localScale,
        Vector3 localRotation
    )
    {
        // The templated component may sit below the root, and the whole tree has to be placed.
        var part = template.Build().Node.Root;
        (part.LocalPosition, part.LocalScale, part.LocalAngles) = (localPosition, localScale, localRotation);
        if (CarScript is { copBustingCar: true })
            part.SetLayerOfTree(Layers.CopBusting);
        return part.Spawn(parent);
    }
}
