namespace Skolvar.Scenes;

/// <summary>Tells a new world about everything that is authored.</summary>
public static class Startup
{
    public static void RegisterContent() { }
}
