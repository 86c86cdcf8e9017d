namespace Skolvar;

/// <summary>Puts a catalogue car's model on a spawn point.</summary>
public sealed class InstantiateVehicle : Component
{
    /// <summary>Without one, the model stands on this component's own node.</summary>
    public Node? spawnpoint;

    /// <summary>The model last placed from a download.</summary>
    public Node? carToDisplay { get; private set; }

    /// <summary>Null for an unknown car, and for one whose download has yet to arrive; that is placed when it does.</summary>
    public Node? InstantiateVehiclePrefab(string name)
    {
        if (CarDynamicData.RecordOf(name) is not { } car)
            return null;
        if (!car.isAssetBundle)
            return Assets.Load<ITemplate<Component>>("CarsPrefab/" + name) is { } model ? Place(model) : null;

        Node? delivered = null;
        GetVehiclePrefabAssetbundle(name, placed => delivered = placed);
        return delivered;
    }

    public void GetVehiclePrefabAssetbundle(string name, Action<Node>? callback)
    {
        Z5RGameConstants.DebugLog("ASSETBUNDLE-->  GetVehiclePrefabAssetbundle Car " + name);
        Z5RGameConstants.cacheingType = Z5RGameConstants.CacheingType.Revive;
        AssetBundleDownloadManager.LoadCarAsset<ITemplate<Component>>(
            name,
            model =>
            {
                if (InstantiateVehicleObject(model) is { } placed)
                    callback?.Invoke(placed);
            },
            null
        );
    }

    public Node? InstantiateVehicleObject(ITemplate<Component>? model)
    {
        // A download may outlast the screen that asked for it.
        if (model is null || !this.Exists())
            return null;
        carToDisplay = Place(model);
        Z5RGameConstants.DebugLog("ASSETBUNDLE-->  InstantiateVehicleObject Car " + carToDisplay.Name);
        return carToDisplay;
    }

    public void InstantiateVehicleObjectCallback(ITemplate<Component>? model) => InstantiateVehicleObject(model);

    static IEnumerable<Wait> SetCamera()
    {
        yield return Wait.EndOfFrame;
        CarCameraSystem.instance.IfExists()?.EnableUpsellCam();
    }

    Node Place(ITemplate<Component> model)
    {
        var stand = spawnpoint.IfExists() ?? Node;
        var car = model.Spawn(stand.Position, stand.Rotation, stand).Node;
        Run(SetCamera());
        return car;
    }
}
