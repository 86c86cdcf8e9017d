namespace Skolvar;

/// <summary>What the ad service reports of one ad that was shown.</summary>
public sealed record AdImpression(string AdNetwork, string InstanceName, string AdUnit, double Revenue);
