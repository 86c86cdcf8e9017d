using Skolvar.Services;
using Skolvar.Z5R.Trace;

namespace Skolvar;

/// <summary>Starts the services core once a run, and tells those who wait for it.</summary>
public sealed class ServicesCoreStarter : Component
{
    public const string environment = "production";

    /// <summary>Never raised if the start fails.</summary>
    public static event Action? onInitialised;

    public static bool isInitialised { get; private set; }

    public static async void Initialise()
    {
        try
        {
            await Backend.Core.Start(environment);
        }
        catch (ServiceException failure)
        {
            Logger.LogError($"{nameof(ServicesCoreStarter)}: {failure.Message}");
            return;
        }
        isInitialised = true;
        onInitialised?.Invoke();
    }

    protected override void Created() => Node.KeepAcrossLoads();

    protected override void FirstUpdate() => Initialise();
}
