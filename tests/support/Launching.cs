using Skolvar.Scenes;

namespace Skolvar.Tests;

public static class Launching
{
    /// <summary>Boots the real game as far as its title screen.</summary>
    public static void Launch(this TestWorld sim)
    {
        Startup.RegisterContent();
        Startup.Launch();
        sim.Until(() => Stage.IsLoaded("Intro"));
    }
}
