namespace Skolvar;

/// <summary>The date keeper from before streaks were counted.</summary>
public sealed class _DateMaster_ : DateKeeper
{
    public static _DateMaster_? instance;

    protected override void Created() => this.BecomeInstance(ref instance);
}
