using System.Text.Json;
using Skolvar.Engine.UI;

namespace Skolvar.Scenes.Town;

/// <summary>What a sign shows: one of the <see cref="Roadsigns"/>, or one of the others that the town needs.</summary>
/// <param name="Name">The name of its file in pictures/signs.</param>
public readonly record struct SignFace(string Name)
{
    const string Folder = "pictures/signs";

    public static SignFace AllWay => new("all-way");
    public static SignFace AuthorisedVehiclesOnly => new("authorised-vehicles-only");
    public static SignFace BridgeSpeedLimit => new("bridge-speed-limit");
    public static SignFace BusStop => new("bus-stop");
    public static SignFace DeadEnd => new("dead-end");

    /// <summary>The detour board that points left: its lettering cannot be mirrored.</summary>
    public static SignFace DetourLeft => new("detour-left");
    public static SignFace DoNotStopOnTracks => new("do-not-stop-on-tracks");
    public static SignFace Drawbridge => new("drawbridge");
    public static SignFace EmergencySignal => new("emergency-signal");
    public static SignFace Exit => new("exit");
    public static SignFace FallingRocks => new("falling-rocks");
    public static SignFace FireStation => new("fire-station");
    public static SignFace Flagger => new("flagger");
    public static SignFace HighOccupancyLane => new("high-occupancy-lane");
    public static SignFace LoadingZone => new("loading-zone");
    public static SignFace MinimumAndMaximumSpeed => new("minimum-and-maximum-speed");
    public static SignFace NightSpeedLimit => new("night-speed-limit");
    public static SignFace NoLeftTurn => new("no-left-turn");
    public static SignFace OneWayLeft => new("one-way-left");
    public static SignFace Parking => new("parking");
    public static SignFace PhotoEnforced => new("photo-enforced");
    public static SignFace StopAhead => new("stop-ahead");
    public static SignFace TollPlaza => new("toll-plaza");
    public static SignFace TruckBlindSpot => new("truck-blind-spot");
    public static SignFace TruckRollover => new("truck-rollover");
    public static SignFace WrongWay => new("wrong-way");
    public static SignFace YieldAhead => new("yield-ahead");

    /// <summary>Every face that there is a picture of.</summary>
    public static IEnumerable<SignFace> All =>
        Directory
            .EnumerateFiles(Shipped.PathOf(Folder), "*.svg")
            .Order(StringComparer.Ordinal)
            .Select(file => new SignFace(Path.GetFileNameWithoutExtension(file)));

    /// <summary>Left and right have changed places. Only for a sign without lettering.</summary>
    public bool IsMirrored { get; init; }

    public Sprite Picture => Sprite.Load($"signs/{Name}");

    internal string File => $"{Folder}/{Name}.svg";

    public static SignFace Of(Roadsigns sign) => new(JsonNamingPolicy.KebabCaseLower.ConvertName(sign.ToString()));

    public static implicit operator SignFace(Roadsigns sign) => Of(sign);

    /// <summary>There is one for 15, for 25 and for every ten from 20 to 80.</summary>
    public static SignFace SpeedLimit(int limit) =>
        limit == 50 ? Roadsigns.SpeedLimitSingle : new SignFace($"speed-limit-{limit}");

    public SignFace MirroredIf(bool mirrored) => this with { IsMirrored = mirrored };
}
