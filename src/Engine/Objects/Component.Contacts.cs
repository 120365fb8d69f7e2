using ZDRGame.Engine.Physics.Simulation;

namespace ZDRGame.Engine.Objects;

// These reach the components of a collider's object and of its body's object, enabled or not, once per pair of colliders.
public abstract partial class Component
{
    internal void InvokeEncounter(Collision collision, bool isTrigger, EncounterPhase phase)
    {
        try
        {
            switch (isTrigger, phase)
            {
                case (false, EncounterPhase.Enter): OnCollisionEnter(collision); break;
                case (false, EncounterPhase.Stay): OnCollisionStay(collision); break;
                case (false, EncounterPhase.Exit): OnCollisionExit(collision); break;
                case (true, EncounterPhase.Enter): OnTriggerEnter(collision.Collider); break;
                case (true, EncounterPhase.Stay): OnTriggerStay(collision.Collider); break;
                case (true, EncounterPhase.Exit): OnTriggerExit(collision.Collider); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"a contact of {this}");
        }
    }

    internal void InvokeJointBreak(float force) => Log.Guard(() => OnJointBreak(force), $"a broken joint of {this}");

    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    /// <summary>Also when the other collider has been disabled or destroyed.</summary>
    protected virtual void OnCollisionExit(Collision collision) { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also when the other collider has been disabled or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>A joint on this object has given way under a force, in newtons.</summary>
    protected virtual void OnJointBreak(float force) { }
}
