namespace Hollowgate.Engine;

/// <summary>Two colliders that touched in a step. Contacts sort by when in the step they began, then by the colliders' age.</summary>
internal readonly struct Contact : IComparable<Contact>
{
    private readonly Collider older;
    private readonly Collider newer;
    private readonly float share;

    public Contact(Collider one, Collider other, float shareOfStep)
    {
        (older, newer) = one.InstanceId < other.InstanceId ? (one, other) : (other, one);
        share = shareOfStep;
        Key = (older.Stint, newer.Stint);
    }

    /// <summary>The same from step to step for as long as neither collider is switched.</summary>
    public (long, long) Key { get; }

    private bool IsIntact => Key == (older.Stint, newer.Stint);

    public int CompareTo(Contact other) =>
        (share, older.InstanceId, newer.InstanceId).CompareTo((other.share, other.older.InstanceId, other.newer.InstanceId));

    public void Deliver(Callback callback)
    {
        Tell(older, newer, callback);
        Tell(newer, older, callback);
    }

    private void Tell(Collider own, Collider other, Callback callback)
    {
        IReadOnlyList<Component> listeners = own.Owner.Components;

        // Any listener may switch one of the two off, which silences the contact for everyone after it.
        for (int i = 0; i < listeners.Count && IsIntact; i++)
        {
            if (listeners[i] is { IsRunning: true, Traits.HearsTriggers: true } listener)
                listener.Invoke(callback, other);
        }
    }
}
