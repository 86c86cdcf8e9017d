namespace Skolvar;

/// <summary>A car model put on a stand for show: it neither drives, nor sounds, nor falls.</summary>
public static class DisplayCar
{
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
