namespace Skolvar;

// The police decal, and the light bar and other parts that come with it.
public sealed partial class CarCustomisation
{
    /// <summary>A body kit whose name contains this has its lamps in a child named <see cref="LampsName"/>.</summary>
    public const string LightBarName = "Police_Lights";
    public const string LampsName = "Lights";

    public PoliceCarPreset[] _policeCarPresets = [];

    Node? carBody;

    /// <summary>The parts that are fitted now.</summary>
    public List<Node> customBodyKits { get; } = [];

    public Node? GetPoliceLightTransfom
    {
        get
        {
            foreach (var kit in customBodyKits)
            {
                Z5RGameConstants.DebugLog("customBodyKits name: " + kit.Name);
                if (!kit.Name.Contains(LightBarName))
                    continue;
                var lamps = kit.Find(LampsName);
                Z5RGameConstants.DebugLog("customBodyKits[i].transform.Find(Lights) " + lamps);
                return lamps;
            }
            return null;
        }
    }

    /// <summary>A negative number removes the parts, and leaves the decal until the car is next painted.</summary>
    public void ApplyPoliceCarMod(int number, bool isForPreview)
    {
        RemoveAllBodyKits();
        if (number < 0)
            return;
        SetPoliceDecalMaterial(number);
        if (!isForPreview && !IsPreviewing(CustomiseOptions.POLICE_DECAL))
            _policeDecalNumber = number;
        foreach (var kit in _policeCarPresets.ElementAtOrDefault(number)?.bodyKits ?? [])
            AddBodyKit(kit);
    }

    public void AddBodyKit(BodyKit kit)
    {
        customBodyKits.Add(
            InstantiateAsChild(kit._part, carBody ?? Node, kit._positionOffset, kit._scale, kit._rotation)
        );
        if (CarScript is { copBustingCar: false })
            CarScript.SetPoliceLight(GetPoliceLightTransfom);
    }

    public void RemoveAllBodyKits()
    {
        customBodyKits.ForEach(kit => kit.Destroy());
        customBodyKits.Clear();
    }
}
