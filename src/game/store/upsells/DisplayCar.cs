namespace Skolvar;

/// <summary>A car model put on a stand for show: it neither drives, nor sounds, nor falls.</summary>
public static class DisplayCar
{
    /// <summary>
    /// Stands the car of this name, built in or downloaded, on the stand; a model that arrives after
    /// <paramref name="owner"/> has gone, or never, leaves the stand empty.
    /// </summary>
    public static void Load(string car, Node stand, Component owner)
    {
        void Arrived(ITemplate<Component>? model)
        {
            if (model is not null && owner.Exists())
                Place(model, stand);
        }

        if (CarDynamicData.RecordOf(car) is { isAssetBundle: true })
            AssetBundleDownloadManager.LoadCarAsset<ITemplate<Component>>(car, Arrived, null);
        else
            Arrived(Assets.Load<ITemplate<Component>>("CarsPrefab/" + car));
    }

    public static Node Place(ITemplate<Component> model, Node stand)
    {
        var root = model.Build().Node.Root;
        root.Get<VehicleControl>()?.SetCarForUpsell();
        foreach (var part in root.Tree())
        foreach (var component in part.Components)
            if (component is VehicleControl or ISoundEffect)
                component.Enabled = false;
        root.Get<Body>()?.IsKinematic = true;
        // It takes its pose from the stand that it joins.
        root.Place(Vector3.Zero, Quaternion.Identity);
        root.Spawn(stand);
        if (root.Find("Interior") is { } interior)
            interior.Active = false;
        return root;
    }
}
