namespace Skolvar.Engine;

/// <summary>The callbacks of a <see cref="Component"/>, each named after its method.</summary>
[Flags]
enum Callbacks
{
    None = 0,
    Created = 1 << 0,
    OnEnabled = 1 << 1,
    FirstUpdate = 1 << 2,
    PhysicsStep = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    OnDisabled = 1 << 6,
    Destroyed = 1 << 7,
    AppFocused = 1 << 8,
    AppPaused = 1 << 9,
    AppQuitting = 1 << 10,
}
