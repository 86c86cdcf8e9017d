using Skolvar.Engine.UI;

namespace Skolvar;

/// <summary>On a canvas: how it scales on a very wide screen, where fitting the height leaves the sides bare.</summary>
public sealed class SetCanvasBounds : Component
{
    public bool matchWidth = true;

    /// <summary>Acts as the canvas is created, rather than when it is first shown.</summary>
    public bool isAwakeCall;

    /// <summary>On a very wide screen, keep the canvas's height whatever the other values say.</summary>
    public bool isForceMatchWidth;

    /// <summary>0 keeps the width, 1 the height.</summary>
    public float matchValueNormal;
    public float matchValueHDPhone = 0.5f;

    /// <summary>The match value for the screen as it is now.</summary>
    public float MatchValue =>
        !Z5RGameConstants.isPhoneX ? matchValueNormal
        : isForceMatchWidth ? 1
        : matchValueHDPhone;

    protected override void Created()
    {
        if (isAwakeCall)
            Apply();
    }

    protected override void FirstUpdate()
    {
        if (!isAwakeCall)
            Apply();
    }

    void Apply()
    {
        if (matchWidth && Node.Get<Canvas>() is { } canvas)
            canvas.Match = MatchValue;
    }
}
