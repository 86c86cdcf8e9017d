namespace Skolvar.Tests;

public sealed class PushSwitchTests
{
    sealed class Push : Component;

    // The push component stays off until the switch is turned on, and from then on it is on at every start.
    [Fact]
    public void OnceSwitchedOnThePushComponentIsEnabledAtEveryStart() =>
        Isolated.Run(sim =>
        {
            List<bool> enabled = [];
            foreach (var switchOn in (bool[])[false, true, false])
            {
                var node = new Node("Push");
                var push = node.Add(new Push());
                push.Enabled = false;
                var manager = node.Add(new PNSManager { pnsScriptAndroid = push });
                node.Spawn();
                sim.Frames();
                enabled.Add(push.Enabled);
                if (switchOn)
                    manager.EnablePNSScript();
                node.Destroy();
                sim.Frames();
            }
            Assert.Equal([false, false, true], enabled);
            Assert.True(PNSManager.PNSActivated);
        });
}
