/*
 * Compares what the triggers touch in this step with what they touched in the last, by contact
 * key, and tells both objects of the differences. Step gathers and sorts the contacts before it
 * delivers any, because a listener may switch a collider, which the walk over the set forbids. Two
 * sets of buffers change places from step to step.
 */
namespace Hollowgate.Engine;

/// <summary>Finds what each trigger touches in a step, and reports the contacts that began and ended since the last one.</summary>
internal sealed class ContactTracker(ColliderSet colliders)
{
    private List<Contact> contacts = [];
    private List<Contact> earlier = [];
    private HashSet<(long, long)> keys = [];
    private HashSet<(long, long)> earlierKeys = [];

    public void Step()
    {
        (contacts, earlier, keys, earlierKeys) = (earlier, contacts, earlierKeys, keys);
        // After the swap these still hold the contacts of the step before last.
        contacts.Clear();
        keys.Clear();
        foreach (Collider collider in colliders.On(LayerMask.All))
        {
            if (collider.IsTrigger)
                FindContactsOf(collider);
        }

        contacts.Sort();
        // A contact present in both steps raises nothing. A collider switched off and on has a new
        // stint, hence a new key.
        Report(earlier, unlessIn: keys, Callback.TriggerExit);
        Report(contacts, unlessIn: earlierKeys, Callback.TriggerEnter);
    }

    private static void Report(List<Contact> candidates, HashSet<(long, long)> unlessIn, Callback callback)
    {
        foreach (Contact contact in candidates)
        {
            if (!unlessIn.Contains(contact.Key))
                contact.Deliver(callback);
        }
    }

    private static Vector3 TravelOf(Collider collider) => collider.Body?.Travel ?? Vector3.Zero;

    private void FindContactsOf(Collider trigger)
    {
        ref readonly PlacedShape shape = ref trigger.Placed;
        Vector3 travel = TravelOf(trigger);
        foreach (Collider other in colliders.On(colliders.PartnersOf(trigger.Layer)))
        {
            // A pair of triggers is left to the older of the two.
            if (other.IsTrigger && other.InstanceId <= trigger.InstanceId)
                continue;

            // Just the difference in travel counts, so two colliders carried along together have
            // none.
            if (shape.Crossed(other.Placed, travel - TravelOf(other), out float share) && other.Owner != trigger.Owner)
            {
                var contact = new Contact(trigger, other, share);
                contacts.Add(contact);
                keys.Add(contact.Key);
            }
        }
    }
}
