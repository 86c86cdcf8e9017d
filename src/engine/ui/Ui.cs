namespace Skolvar.Engine.UI;

/// <summary>What the host needs of the UI.</summary>
public static class Ui
{
    /// <summary>Turns every canvas into triangles. Only a host with a window calls it, after a frame.</summary>
    public static DrawList Paint() => World.System<DrawList>();
}
