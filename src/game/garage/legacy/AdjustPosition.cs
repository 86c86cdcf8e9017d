namespace Skolvar;

/// <summary>Lifts its node a little at the start, for a model that stood too low.</summary>
public sealed class AdjustPosition : Component
{
    public float posy = 0.15f;

    protected override void FirstUpdate() => Node.Position += Vector3.Up * posy;
}
