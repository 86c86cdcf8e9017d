using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>Lets a list that is slid sideways settle, once let go, on the nearest of its resting places.</summary>
public sealed class Snap : UiComponent
{
    public required UiNode scroller;
    public float[] snapPoints = [];
    public float[] distances = [];
    public float toSnapPoint;
    public int index = -1;
    public float snapSpeed = 10;

    protected override void OnEnabled() => distances = new float[snapPoints.Length];

    protected override void Update()
    {
        if (Input.WasReleased(Key.Mouse))
            index = Nearest(scroller.Offset.X);
        if (index == -1)
            return;
        toSnapPoint = snapPoints[index];
        if (Input.IsHeld(Key.Mouse))
            return;
        var x = float.Lerp(scroller.Offset.X, toSnapPoint, Math.Clamp(snapSpeed * Time.Delta, 0, 1));
        scroller.Offset = scroller.Offset with { X = x };
    }

    /// <summary>The resting place nearest to <paramref name="x"/>; of two as near, the later.</summary>
    public int Nearest(float x)
    {
        var nearest = -1;
        for (var point = 0; point < snapPoints.Length; point++)
        {
            distances[point] = Math.Abs(x - snapPoints[point]);
            if (nearest == -1 || distances[point] <= distances[nearest])
                nearest = point;
        }
        return nearest;
    }
}
