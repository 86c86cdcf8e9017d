using Skolvar.Engine.Roads;
using Skolvar.Services;

namespace Skolvar;

/// <summary>A developer's switch between near and far traffic: W sends it out to 180 m, S brings it in to 80.</summary>
public sealed class DynamicRange : Component
{
    const float Far = 180;
    const float Near = 80;

    public required TrafficSpawner tst;

    protected override void Update()
    {
        // W and S are the pedals too: only a developer gets the switch.
        if (!Backend.IsDeveloper)
            return;
        if (Input.WasPressed(Key.W))
            tst.MaxDistance = Far;
        if (Input.WasPressed(Key.S))
            tst.MaxDistance = Near;
    }
}
