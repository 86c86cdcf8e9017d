namespace Skolvar;

public static class Singleton
{
    /// <summary>
    /// Makes a component the one instance of a service that outlives scene loads. A later copy destroys its own
    /// node instead, and gets false.
    /// </summary>
    public static bool BecomeInstance<T>(this T component, ref T? instance)
        where T : Component
    {
        if (instance.Exists() && instance != component)
        {
            component.Node.Destroy();
            return false;
        }
        instance = component;
        component.Node.KeepAcrossLoads();
        return true;
    }
}
