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
        return Stand(Stilled(root), stand);
    }

    /// <summary>Keeps a car that is built and not yet awake from driving, sounding and falling.</summary>
    public static Node Stilled(Node car)
    {
        foreach (var part in car.Tree())
        foreach (var component in part.Components)
            if (component is VehicleControl or ISoundEffect)
                component.Enabled = false;
        car.Get<Body>()?.IsKinematic = true;
        return car;
    }

    /// <summary>Wakes a stilled car on the stand, with its interior hidden.</summary>
    public static Node Stand(Node car, Node stand)
    {
        // On the stand itself: a pose taken from it before joining it would count twice.
        car.Place(Vector3.Zero, Quaternion.Identity);
        car.Spawn(stand);
        if (car.Find("Interior") is { } interior)
            interior.Active = false;
        return car;
    }
}
