/*
 * Keeps one record per pair of touching colliders and turns the notes of a step into enter, stay
 * and exit calls on the components concerned. Contacts and Triggers call Note while a step runs;
 * Announce must come after them, since it ends pairs that should have been noted again and were
 * not. An ended record goes to the spare stack for reuse, so one held past its end may come to
 * describe another pair.
 */
namespace ZDRGame.Engine.Physics.Simulation;

/// <summary>Remembers which colliders touch, and tells their objects when that begins, goes on and ends.</summary>
internal sealed class Encounters
{
    private readonly Dictionary<long, Encounter> byPair = new(256);
    private readonly List<Encounter> current = new(256);
    private readonly Stack<Encounter> spare = new(256);

    /// <summary>Notes that two colliders touch in a step. The first such note of the step starts the record afresh.</summary>
    public Encounter Note(Collider a, Collider b, long step, out bool isFirstNote)
    {
        if (!byPair.TryGetValue(Key(a, b), out var encounter))
        {
            encounter = spare.TryPop(out var used) ? used : new Encounter();
            (encounter.First, encounter.Second, encounter.IsAnnounced, encounter.Step) = (a, b, false, -1);
            byPair.Add(Key(a, b), encounter);
            current.Add(encounter);
        }

        isFirstNote = encounter.Step != step;
        if (isFirstNote)
        {
            bool isTrigger = a.IsTrigger || b.IsTrigger;
            // A pair that changes between solid and trigger counts as unannounced, so Announce
            // reports it as Enter again and not as Stay.
            encounter.IsAnnounced &= isTrigger == encounter.IsTrigger;
            (encounter.IsTrigger, encounter.Step, encounter.Impulse) = (isTrigger, step, Vector3.Zero);
            encounter.Points.Clear();
        }

        return encounter;
    }

    public void Announce(long step)
    {
        int kept = 0;
        for (int i = 0; i < current.Count; i++)
        {
            var encounter = current[i];
            if (Holds(encounter, step))
            {
                // Bodies that have fallen asleep against each other have nothing new to report.
                if (encounter.Step == step || encounter.IsTrigger)
                    Tell(encounter, encounter.IsAnnounced ? EncounterPhase.Stay : EncounterPhase.Enter);

                encounter.IsAnnounced = true;
                current[kept++] = encounter;
            }
            else
            {
                End(encounter);
            }
        }

        current.RemoveRange(kept, current.Count - kept);
    }

    /// <summary>
    /// The lower id fills the upper half, so ids 7 and 3 give the same key in either order.
    /// </summary>
    private static long Key(Collider a, Collider b) => ((long)Math.Min(a.Id, b.Id) << 32) | (uint)Math.Max(a.Id, b.Id);

    private static bool Holds(Encounter encounter, long step)
    {
        var (first, second) = (encounter.First, encounter.Second);
        if (!first.Entry.IsPresent || !second.Entry.IsPresent)
            return false;

        // A look in step 100 holds through step 115. In step 116 the sensor looks again before
        // this is asked, and renews the pair or lets it end.
        if (first.Senses is not null || second.Senses is not null)
            return step - encounter.Step < Triggers.SensorInterval;

        // Neighbours are searched only for awake bodies, so a missing note means separation only
        // if one of the two was awake. While both sleep the pair goes on, unless neither collider
        // has a body.
        bool wasLookedFor = first.Carrier?.AwakeInStep == step || second.Carrier?.AwakeInStep == step;
        return encounter.Step == step || (!wasLookedFor && (first.Carrier ?? second.Carrier) is not null);
    }

    private static void Tell(Encounter encounter, EncounterPhase phase)
    {
        Tell(encounter.First, new Collision(encounter, isFirst: true), encounter.IsTrigger, phase);
        Tell(encounter.Second, new Collision(encounter, isFirst: false), encounter.IsTrigger, phase);
    }

    private static void Tell(Collider collider, Collision collision, bool isTrigger, EncounterPhase phase)
    {
        var body = collider.Carrier;
        Tell(collider.Owner, collision, isTrigger, phase);
        if (body is not null && body.Owner != collider.Owner)
            Tell(body.Owner, collision, isTrigger, phase);
    }

    private static void Tell(SceneObject target, Collision collision, bool isTrigger, EncounterPhase phase)
    {
        // Both conditions are read anew each turn, as a component may deactivate the object or
        // change the list during its call.
        for (int i = 0; i < target.Components.Count && target.IsActiveInScene; i++)
            target.Components[i].InvokeEncounter(collision, isTrigger, phase);
    }

    private void End(Encounter encounter)
    {
        // The exit call thus sees no points and no impulse, but still finds both colliders, which
        // are let go only afterwards.
        encounter.Points.Clear();
        encounter.Impulse = Vector3.Zero;
        if (encounter.IsAnnounced)
            Tell(encounter, EncounterPhase.Exit);

        byPair.Remove(Key(encounter.First, encounter.Second));
        encounter.First = encounter.Second = null!;
        spare.Push(encounter);
    }
}
