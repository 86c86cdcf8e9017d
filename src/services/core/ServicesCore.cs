namespace Skolvar.Services;

/// <summary>What must have started before the store's services can be used.</summary>
public interface IServicesCore
{
    /// <exception cref="ServiceException">It could not start.</exception>
    Task Start(string environment);
}

sealed class LocalServicesCore(Switches switches) : IServicesCore
{
    public async Task Start(string environment)
    {
        await Wait.NextFrame;
        if (switches.Core == ServiceSwitch.Fail)
            throw new ServiceException($"The \"{environment}\" environment does not answer.");
    }
}
