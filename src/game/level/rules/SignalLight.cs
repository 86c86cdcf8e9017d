namespace Skolvar;

/// <summary>What a traffic signal shows, from its top lamp down.</summary>
public enum SignalLight
{
    RED,
    YELLOW,
    GREEN,
}
