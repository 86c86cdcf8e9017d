namespace Skolvar;

// Which car this is, and the parts of its body that customisation changes.
public sealed partial class Cars
{
    /// <summary>The car's id in the catalogue.</summary>
    public required string carName;

    /// <summary>Each model on this node is one slot of the body's material list.</summary>
    public required Node body;

    /// <summary>A car without separate doors has them in its body.</summary>
    public Node? leftDoor;
    public Node? rightDoor;

    /// <summary>Further slots of the body's list, for paintwork that is shown and hidden apart from it.</summary>
    public Model[] paintedParts = [];

    /// <summary>This is the copy of the player's car that the police bust shows.</summary>
    public bool copBustingCar;

    Material[]? bodyMaterials;
    Material[]? leftDoorMaterials;
    Material[]? rightDoorMaterials;

    public Node? policeLightHideInInterior { get; private set; }

    // Each list is captured once and is the same array ever after. Setting one dresses the models and leaves it be.
    public Material[] BodyMaterials
    {
        get => bodyMaterials ??= MaterialsOf(body);
        set => Dress(body, value);
    }

    public Material[] DoorLeftMaterials
    {
        get => leftDoorMaterials ??= MaterialsOf(leftDoor);
        set => Dress(leftDoor, value);
    }

    public Material[] DoorRightMaterials
    {
        get => rightDoorMaterials ??= MaterialsOf(rightDoor);
        set => Dress(rightDoor, value);
    }

    public void SetPoliceLight(Node? light) => policeLightHideInInterior = light ?? policeLightHideInInterior;

    IEnumerable<Model> SlotsOf(Node? panel) =>
        panel is null || panel == body
            ? body.Components.OfType<Model>().Concat(paintedParts)
            : panel.Components.OfType<Model>();

    Material[] MaterialsOf(Node? panel) => [.. SlotsOf(panel).Select(model => model.Material)];

    void Dress(Node? panel, Material[] materials)
    {
        foreach (var (model, material) in SlotsOf(panel).Zip(materials))
            model.Material = material;
    }
}
