/*
 * Records a component's callbacks in a list that the test owns, as "a update" or, without a name,
 * just "update". After each note it runs the action stored in On for that callback, if there is
 * one.
 */
namespace Skolvar.Tests;

/// <summary>Writes its callbacks into a diary, and does what it is told to in one of them.</summary>
sealed class Probe(List<string> diary, string name = "") : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void Created() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void FirstUpdate() => Note("first");

    protected override void PhysicsStep() => Note("step");

    protected override void Update() => Note("update");

    protected override void LateUpdate() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void Destroyed() => Note("destroyed");

    protected override void AppPaused(bool paused) => Note(paused ? "paused" : "resumed");

    void Note(string callback)
    {
        // Noted before the action runs, so a callback that throws is in the diary too.
        diary.Add($"{name} {callback}".Trim());
        On.GetValueOrDefault(callback)?.Invoke();
    }
}
