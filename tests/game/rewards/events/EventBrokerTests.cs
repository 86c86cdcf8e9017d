/*
 * Checks how EventBroker treats repeated and late listeners.
 */
using Skolvar.Z5R.Events;

namespace Skolvar.Tests;

public class EventBrokerTests
{
    [Fact]
    public void AListenerIsHeldOnceAndMayBeAddedDuringARaise() =>
        Isolated.Run(sim =>
        {
            var heard = "";
            EventBroker.RaiseEvent("spin");
            EventBroker.AddListener("spin", First);
            EventBroker.AddListener("spin", First);
            EventBroker.RaiseEvent("spin");
            EventBroker.RemoveListener("spin", First);
            EventBroker.RaiseEvent("spin");
            // Raising with no listener does nothing. The next raise gives "ab", as the listener
            // added meanwhile is heard at once, and the last adds "b".
            Assert.Equal("abb", heard);

            void First()
            {
                heard += "a";
                EventBroker.AddListener("spin", () => heard += "b");
            }
        });
}
