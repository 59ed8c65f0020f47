using System.Runtime.InteropServices;
using Zarrow.Platform.Core;

namespace Zarrow.Platform.Physics;

/// <summary>
/// Keeps the pairs in contact from step to step and turns each step's overlaps into begin, stay and end events.
/// A step first collects all its events, then delivers them, so listeners may switch colliders off, deactivate
/// or destroy objects, or move things without disturbing the step. Before each begin or stay the pair is
/// checked to be still live, and before each call the listener to be still enabled on an active object.
/// After warm-up a step allocates nothing: the pair map and the event list keep their capacity.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Runtime runtime;
    private readonly PhysicsWorld world;
    private readonly Dictionary<long, Contact> contacts = new();
    private readonly List<ContactEvent> events = new();
    private readonly List<long> ended = new();
    private int step;

    public ContactTracker(Runtime runtime, PhysicsWorld world)
    {
        this.runtime = runtime;
        this.world = world;
    }

    public int Count => contacts.Count;

    public void BeginStep()
    {
        step++;
        events.Clear();
    }

    /// <summary>Records that the pair overlaps on this step.</summary>
    public void Touch(ColliderPair pair)
    {
        var firstEpoch = pair.First.ContactEpoch;
        var secondEpoch = pair.Second.ContactEpoch;
        ref var contact = ref CollectionsMarshal.GetValueRefOrAddDefault(contacts, pair.Key, out var existed);
        if (existed)
        {
            if (contact.FirstEpoch == firstEpoch && contact.SecondEpoch == secondEpoch)
            {
                contact.LastStep = step;
                events.Add(new ContactEvent(ContactKind.Stay, pair, firstEpoch, secondEpoch));
                return;
            }

            // One side left the world and came back between two steps: the old contact ended, a new one begins.
            events.Add(new ContactEvent(ContactKind.End, contact.Pair, contact.FirstEpoch, contact.SecondEpoch));
        }

        contact = new Contact { Pair = pair, FirstEpoch = firstEpoch, SecondEpoch = secondEpoch, LastStep = step };
        events.Add(new ContactEvent(ContactKind.Begin, pair, firstEpoch, secondEpoch));
    }

    /// <summary>Ends every contact this step did not touch, then puts the step's events in delivery order.</summary>
    public void FinishStep()
    {
        foreach (var (key, contact) in contacts)
        {
            if (contact.LastStep != step)
            {
                events.Add(new ContactEvent(ContactKind.End, contact.Pair, contact.FirstEpoch, contact.SecondEpoch));
                ended.Add(key);
            }
        }

        foreach (var key in ended)
        {
            contacts.Remove(key);
        }

        ended.Clear();
        events.Sort();
    }

    public void Deliver()
    {
        for (var i = 0; i < events.Count; i++)
        {
            var contactEvent = events[i];
            var pair = contactEvent.Pair;

            // A begin or stay whose pair died earlier in the delivery is dropped; a begin nobody heard is
            // forgotten as well, so nobody hears it end either.
            if (contactEvent.Kind != ContactKind.End && !IsLive(contactEvent))
            {
                if (contactEvent.Kind == ContactKind.Begin)
                {
                    contacts.Remove(pair.Key);
                }

                continue;
            }

            Notify(pair.First, pair.Second, contactEvent.Kind);
            Notify(pair.Second, pair.First, contactEvent.Kind);
        }

        events.Clear();
    }

    private bool IsLive(in ContactEvent contactEvent)
    {
        var pair = contactEvent.Pair;
        return pair.First.TakesPart && pair.Second.TakesPart &&
            pair.First.ContactEpoch == contactEvent.FirstEpoch && pair.Second.ContactEpoch == contactEvent.SecondEpoch &&
            !world.IsIgnored(pair.Key);
    }

    /// <summary>Calls every enabled listener on the collider's object, if the object is still active.</summary>
    private void Notify(Collider2D self, Collider2D other, ContactKind kind)
    {
        var owner = self.SceneObject;
        if (owner.TriggerListenerCount == 0 || owner.IsDestroyed || !owner.ActiveInHierarchy)
        {
            return;
        }

        // The search stops at the last listener the object had when the call began.
        var components = owner.ComponentList;
        var count = components.Count;
        var listenersLeft = owner.TriggerListenerCount;
        for (var i = 0; i < count && i < components.Count && listenersLeft > 0; i++)
        {
            var component = components[i];
            if (component is not ITriggerListener listener)
            {
                continue;
            }

            listenersLeft--;
            if (!component.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                switch (kind)
                {
                    case ContactKind.Begin:
                        listener.OnTriggerBegin(other);
                        break;
                    case ContactKind.Stay:
                        listener.OnTriggerStay(other);
                        break;
                    case ContactKind.End:
                        listener.OnTriggerEnd(other);
                        break;
                }
            }
            catch (Exception exception)
            {
                runtime.ReportException(exception, $"{component.GetType().Name}.OnTrigger{kind}", owner);
            }
        }
    }
}
