namespace Skolvar;

/// <param name="_rim">A whole wheel, tyre included.</param>
/// <param name="_xOffset">How far to the side it is fitted.</param>
public sealed record RimPreset(ITemplate<CustomOptionIcon> _rim, float _xOffset = 0);

/// <param name="_positionOffset">Sideways and upwards from the car's spoiler anchor.</param>
public sealed record SpoilerPreset(ITemplate<CustomOptionIcon> _spoiler, Vector2 _positionOffset, Vector3 _scale);

/// <summary>A part and its pose on the car's body.</summary>
public sealed record BodyKit(ITemplate<Component> _part, Vector3 _positionOffset, Vector3 _rotation, Vector3 _scale);

/// <summary>The parts that come with one police decal.</summary>
public sealed record PoliceCarPreset(BodyKit[] bodyKits);
