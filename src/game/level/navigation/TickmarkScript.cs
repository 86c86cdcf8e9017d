namespace Skolvar;

/// <summary>The tick over a checkpoint, shown for a moment when the car passes it.</summary>
public sealed class TickmarkScript : Component
{
    const float Shown = 2;

    public void showTickMark() => Run(Show());

    IEnumerable<Wait> Show()
    {
        Node.Active = true;
        yield return Wait.Seconds(Shown);
        Node.Active = false;
    }
}
