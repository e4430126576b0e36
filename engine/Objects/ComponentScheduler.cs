/*
 * Keeps the running components in one roster for each kind of frame call, so that a walk visits
 * only classes that override it. Component.Refresh calls Add and Remove as a component starts and
 * stops running, and Add also queues those whose OnStart is still due. StartNewcomers empties that
 * queue; until then the three walks pass over the queued components, because they ask for
 * HasStarted.
 */
using System.Runtime.InteropServices;

namespace Hollowgate.Engine;

/// <summary>Calls the running components in execution order, and in the order they were enabled within that.</summary>
internal sealed class ComponentScheduler
{
    private readonly Roster updates = new();
    private readonly Roster lateUpdates = new();
    private readonly Roster physicsSteps = new();
    private readonly List<Component> newcomers = [];

    /// <summary>Sorts by execution order and keeps the order of equals. Nearly all are equal, which suits insertion.</summary>
    public static void SortByExecutionOrder(Span<Component> components)
    {
        for (int i = 1; i < components.Length; i++)
        {
            Component moving = components[i];
            int slot = i;
            // Only a strictly greater order shifts, which keeps equals in place: orders 0, 0, -5
            // become -5, 0, 0 with the two zeros as they were.
            for (; slot > 0 && components[slot - 1].Traits.ExecutionOrder > moving.Traits.ExecutionOrder; slot--)
                components[slot] = components[slot - 1];

            components[slot] = moving;
        }
    }

    public void Add(Component component)
    {
        ComponentTraits traits = component.Traits;
        // A class without its own OnStart counts as started at once and skips the queue. One that
        // started before it was disabled keeps the flag and is not queued again.
        component.HasStarted |= !traits.Starts;
        if (!component.HasStarted)
            newcomers.Add(component);
        if (traits.Updates)
            updates.For(traits).Add(component);
        if (traits.LateUpdates)
            lateUpdates.For(traits).Add(component);
        if (traits.StepsWithPhysics)
            physicsSteps.For(traits).Add(component);
    }

    public void Remove(Component component)
    {
        ComponentTraits traits = component.Traits;
        if (traits.Updates)
            updates.For(traits).Remove(component);
        if (traits.LateUpdates)
            lateUpdates.For(traits).Remove(component);
        if (traits.StepsWithPhysics)
            physicsSteps.For(traits).Remove(component);
    }

    public void StartNewcomers()
    {
        SortByExecutionOrder(CollectionsMarshal.AsSpan(newcomers));
        // Count is read anew on each turn, so what an OnStart enables joins the end of this same
        // pass, after the sorted part.
        for (int i = 0; i < newcomers.Count; i++)
        {
            Component component = newcomers[i];
            // Disabling leaves a component in the queue, so it may be here stopped, or twice after
            // being enabled again; these tests give it one OnStart.
            if (component.IsRunning && !component.HasStarted && !component.Owner.IsDoomed)
            {
                component.HasStarted = true;
                component.Invoke(Callback.Start);
            }
        }

        newcomers.Clear();
    }

    public void PhysicsStep() => physicsSteps.Invoke(Callback.PhysicsStep, enabledBefore: long.MaxValue);

    /// <summary>
    /// Enabled in frame 10, a component fails 10 &lt; 10 and has its first update in frame 11.
    /// </summary>
    public void Update() => updates.Invoke(Callback.Update, enabledBefore: Time.Frame);

    // Late updates put things right for drawing, so they include what was activated in this very frame.
    public void LateUpdate() => lateUpdates.Invoke(Callback.LateUpdate, enabledBefore: long.MaxValue);

    private sealed class Roster
    {
        // Replaced, not changed, when an order first appears, so that a walk in progress is not disturbed.
        private (int Order, ActiveSet<Component> Members)[] groups = [];

        public ActiveSet<Component> For(ComponentTraits traits)
        {
            foreach ((int order, ActiveSet<Component> members) in groups)
            {
                if (order == traits.ExecutionOrder)
                    return members;
            }

            groups = [.. groups.Append((traits.ExecutionOrder, new ActiveSet<Component>())).OrderBy(group => group.Item1)];
            return For(traits);
        }

        public void Invoke(Callback callback, long enabledBefore)
        {
            foreach ((_, ActiveSet<Component> members) in groups)
            {
                foreach (Component component in members)
                {
                    if (component.HasStarted && component.EnabledInFrame < enabledBefore)
                        component.Invoke(callback);
                }
            }
        }
    }
}
