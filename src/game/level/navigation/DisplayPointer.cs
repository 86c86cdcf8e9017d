namespace Skolvar;

/// <summary>Arrows on the car that point at a goal for a few seconds, when the goal is one that is easily missed.</summary>
public sealed class DisplayPointer : Component, IReversePointer
{
    const float Shown = 5;

    public Node? pointingArrows;
    public Node? _object;
    public bool lookat;

    protected override void FirstUpdate() => pointingArrows?.Active = false;

    public void EnablePointer(Node obj)
    {
        pointingArrows?.Active = true;
        _object = obj;
        Run(Point());
    }

    protected override void Update()
    {
        if (lookat && _object.Exists())
            Node.LookAt(_object.Position);
    }

    // A second call while the first is on gets its own five seconds; the first still ends its own.
    IEnumerable<Wait> Point()
    {
        lookat = true;
        yield return Wait.Seconds(Shown);
        lookat = false;
        pointingArrows?.Active = false;
    }
}
