namespace Skolvar;

/// <summary>The store overlay.</summary>
public sealed partial class Store : Component
{
    static Store? open;

    protected override void Created() => open = this;

    /// <summary>The store while it is loaded.</summary>
    public static Store? Open => open.IfExists();

    public void UpdateTextAfterLocalization() { }
}
