namespace Skolvar;

/// <summary>The switch of the push notifications: once on, the push component is enabled at every start.</summary>
public sealed class PNSManager : Component
{
    public static PNSManager? instance;

    /// <summary>The push platform's component, which this machine has none of.</summary>
    public Component? pnsScriptAndroid;

    public static bool PNSActivated
    {
        get => Stored.GetInt(nameof(PNSActivated)) == 1;
        set => Stored.SaveInt(nameof(PNSActivated), value ? 1 : 0);
    }

    protected override void Created()
    {
        if (this.BecomeInstance(ref instance) && PNSActivated)
            EnablePNSScript();
    }

    public void EnablePNSScript()
    {
        pnsScriptAndroid?.Enabled = true;
        PNSActivated = true;
    }
}
