namespace Skolvar;

/// <summary>Sends a car's sounds through the level's effects group.</summary>
public sealed class ControlCarSoundSFX : ControlSFX;
