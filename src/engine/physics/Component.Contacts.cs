namespace Skolvar.Engine;

// Contacts are told after each physics step, to the components on the collider's node and on its body's node.
// Those that are disabled hear them too. A collider that is switched off or destroyed leaves without an exit.
public abstract partial class Component
{
    protected virtual void CollisionEnter(Collision collision) { }

    protected virtual void CollisionStay(Collision collision) { }

    protected virtual void CollisionExit(Collision collision) { }

    protected virtual void TriggerEnter(Collider other) { }

    /// <summary>In every step after the first, also when nothing moves.</summary>
    protected virtual void TriggerStay(Collider other) { }

    protected virtual void TriggerExit(Collider other) { }

    internal void Feel(TouchPhase phase, bool isTrigger, in Collision collision)
    {
        try
        {
            // csharpier-ignore
            switch (phase, isTrigger)
            {
                case (TouchPhase.Enter, true): TriggerEnter(collision.Other); break;
                case (TouchPhase.Stay, true): TriggerStay(collision.Other); break;
                case (TouchPhase.Exit, true): TriggerExit(collision.Other); break;
                case (TouchPhase.Enter, false): CollisionEnter(collision); break;
                case (TouchPhase.Stay, false): CollisionStay(collision); break;
                case (TouchPhase.Exit, false): CollisionExit(collision); break;
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault, $"{(isTrigger ? "Trigger" : "Collision")}{phase} of {this}");
        }
    }
}
