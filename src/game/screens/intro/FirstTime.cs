namespace Skolvar;

/// <summary>The markers that say something has happened once on this install.</summary>
public static class FirstTime
{
    /// <summary>True the first time it is asked for a key, and never again.</summary>
    public static bool Mark(string key)
    {
        if (Stored.Has(key))
            return false;
        Stored.SaveString(key, "oneTime");
        return true;
    }
}
