using Skolvar.Engine.Roads;

namespace Skolvar.Scenes.Town;

/// <summary>The kinds of <see cref="Feature"/> that the town's roads have.</summary>
public static class TownFeatures
{
    public const string Bridge = nameof(Bridge);
    public const string NarrowBridge = nameof(NarrowBridge);
    public const string Drawbridge = nameof(Drawbridge);
    public const string Overpass = nameof(Overpass);
    public const string Viaduct = nameof(Viaduct);
    public const string RailCrossing = nameof(RailCrossing);
    public const string TollPlaza = nameof(TollPlaza);
    public const string BusStop = nameof(BusStop);
    public const string FireStation = nameof(FireStation);
    public const string Bump = nameof(Bump);
    public const string RumbleStrips = nameof(RumbleStrips);
    public const string Hairpin = nameof(Hairpin);

    /// <summary>A rock face beside the road.</summary>
    public const string Cliff = nameof(Cliff);

    /// <summary>The length of each of a drawbridge's two leaves.</summary>
    public const float LeafLength = 13;

    extension(Feature feature)
    {
        /// <summary>It carries the road through the air.</summary>
        public bool IsSpan => feature.Kind is Bridge or NarrowBridge or Drawbridge or Overpass or Viaduct;
    }

    extension(Road road)
    {
        public Feature? Span => road.Features.FirstOrDefault(feature => feature.IsSpan);

        /// <summary>The stretches of its axis that stay put: all but a drawbridge's leaves.</summary>
        public (float From, float To)[] FixedStretches =>
            road.Span is { Kind: Drawbridge, Middle: var middle }
                ? [(0, middle - LeafLength), (middle + LeafLength, road.Length)]
                : [(0, road.Length)];

        /// <summary>The stretches of its axis that rest on the land.</summary>
        public (float From, float To)[] GroundedStretches =>
            road.Span is { } span ? [(0, span.From), (span.To, road.Length)] : [(0, road.Length)];
    }
}
