/*
 * Each method hands Tween.Over a setter that blends from the pose at the time of the call, even if
 * the tween is delayed, to the target.
 */
namespace Skolvar.Engine;

/// <summary>Tweens of a node's pose, from what it is now.</summary>
public static class NodeTweens
{
    public static Tween TweenPosition(this Node node, Vector3 to, float seconds)
    {
        // Read outside the lambda, or each step would blend from where the last one left the node.
        var from = node.Position;
        return Tween.Over(node, seconds, share => node.Position = Vector3.Lerp(from, to, share));
    }

    public static Tween TweenRotation(this Node node, Quaternion to, float seconds)
    {
        var from = node.Rotation;
        return Tween.Over(node, seconds, share => node.Rotation = from.SlerpTo(to, share));
    }

    public static Tween TweenScale(this Node node, Vector3 to, float seconds)
    {
        var from = node.LocalScale;
        return Tween.Over(node, seconds, share => node.LocalScale = Vector3.Lerp(from, to, share));
    }
}
