using Skolvar.Services;

namespace Skolvar;

/// <summary>
/// The base of the tester's buttons and toggles. Without the developer switch a scene that holds one shows nothing
/// of it: the object takes itself away as soon as it is made.
/// </summary>
public abstract class CheatModeButtonBase : Component
{
    protected override void Created()
    {
        if (!Backend.IsDeveloper)
            Node.Destroy();
    }
}
