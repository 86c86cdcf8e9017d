namespace Skolvar.Services;

public interface IReachability
{
    bool IsReachable { get; }
}

/// <summary>The local services need no network, so the machine's own is not asked: only the switch counts.</summary>
sealed class LocalReachability(Switches switches) : IReachability
{
    public bool IsReachable => switches.Network == NetworkSwitch.Online;
}
