namespace Skolvar;

/// <summary>Keeps its node active only on devices of one quality tier.</summary>
public sealed class QualityModder : Component
{
    public int EnableForQuality = 2;

    protected override void OnEnabled() => Node.Active = Z5RGameConstants.QLevel == EnableForQuality;
}
