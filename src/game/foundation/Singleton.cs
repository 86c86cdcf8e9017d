namespace Skolvar;

public static class Singleton
{
    /// <summary>
    /// Makes a component the one instance of a service that outlives scene loads. A later copy destroys its own
    /// node instead, and gets false. Its node is switched off at once, since destruction waits for the end of the
    /// frame: a copy that took its first update or one update meanwhile would act as if it were the instance.
    /// </summary>
    public static bool BecomeInstance<T>(this T component, ref T? instance)
        where T : Component
    {
        if (instance.Exists() && instance != component)
        {
            component.Node.Active = false;
            component.Node.Destroy();
            return false;
        }
        instance = component;
        component.Node.KeepAcrossLoads();
        return true;
    }
}
