/*
 * Builds a dormant twin of an object tree in two passes. CopyStructure first makes all the objects
 * and components and records each original with its twin in copies; only then does CopyMembers
 * carry over the settings, because a member may refer to something anywhere in the tree. Translate
 * decides whether a value is shared, redirected or duplicated, and Fill calls back into it for
 * nested contents.
 */
using System.Collections;

namespace Hollowgate.Engine;

/// <summary>Copies a subtree. References to things inside it point at the copy afterwards; references to the outside stay.</summary>
internal sealed class TemplateCopier
{
    // Its tables would otherwise be a third of what a copy allocates. It is taken while in use, as a setter may make a copy too.
    private static TemplateCopier? spare;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> components = [];

    /// <summary>Gives a dormant copy.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        TemplateCopier copier = spare ?? new TemplateCopier();
        spare = null;
        SceneObject root = copier.CopyStructure(original, null);
        foreach ((Component from, Component to) in copier.components)
            copier.CopyMembers(from, to);

        copier.copies.Clear();
        copier.components.Clear();
        spare = copier;
        return root;
    }

    private SceneObject CopyStructure(SceneObject original, SceneObject? parent)
    {
        var copy = new SceneObject(original.Name, original.Transform.CreateCopy()) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.IsSwitchedOn);
        parent?.AddChild(copy);
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;

        for (int i = 0; i < original.Components.Count; i++)
        {
            Component component = original.Components[i];
            // The new object is in no scene, so Add neither wakes nor enables the twin, and its
            // settings are in place before OnWake. The class needs a public constructor without
            // parameters.
            Component twin = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
            copies[component] = twin;
            components.Add((component, twin));
        }

        for (int i = 0; i < original.Transform.Children.Count; i++)
            CopyStructure(original.Transform.Children[i].Owner, copy);

        return copy;
    }

    private void CopyMembers(object from, object to)
    {
        foreach (CopiedMember member in CopiedMember.Of(from.GetType()))
        {
            object? value = member.Get(from);
            // If both sides hold the same container it is left alone, since Fill clears its target
            // and would empty the original.
            if (member.Set is not null)
                member.Set(to, Translate(value));
            else if (value is not null && member.Get(to) is { } own && own != value)
                Fill(own, value);
        }
    }

    private object? Translate(object? value)
    {
        // The order of cases matters: an array is also a writable IList, but the Activator could
        // not create one from its type alone. What reaches the default is shared with the
        // original.
        switch (value)
        {
            case null or ValueType or string:
                return value;
            case EngineObject:
                return copies.GetValueOrDefault(value, value);
            case Delegate listeners:
                return Delegate.Combine([.. listeners.GetInvocationList().Select(Rebind)]);
            case Array array:
                var clone = (Array)array.Clone();
                // Only arrays of references need their items translated; the clone of an int[]
                // already holds the values.
                for (int i = 0; clone is object[] && i < clone.Length; i++)
                    clone.SetValue(Translate(clone.GetValue(i)), i);
                return clone;
            case IList { IsReadOnly: false } or IDictionary { IsReadOnly: false }:
            case object when IsCopiedByValue(value):
                return Fill(Activator.CreateInstance(value.GetType())!, value);
            default:
                return value;
        }
    }

    private object Fill(object target, object source)
    {
        if (target is IList { IsFixedSize: false } list)
        {
            // The constructor may have put items in: two of its own and three in the source must
            // give three, not five.
            list.Clear();
            foreach (object? item in (IList)source)
                list.Add(Translate(item));
        }
        else if (target is IDictionary { IsReadOnly: false } dictionary)
        {
            dictionary.Clear();
            foreach (DictionaryEntry entry in (IDictionary)source)
                dictionary.Add(Translate(entry.Key)!, Translate(entry.Value));
        }
        else if (IsCopiedByValue(target))
        {
            CopyMembers(source, target);
        }

        return target;
    }

    /// <summary>
    /// A static listener has no target, and one bound to an outside object has no twin; both stay
    /// as they are. The null test comes first because the table refuses a null key.
    /// </summary>
    private Delegate Rebind(Delegate listener) =>
        listener.Target is not null && copies.TryGetValue(listener.Target, out object? twin)
            ? Delegate.CreateDelegate(listener.GetType(), twin, listener.Method)
            : listener;

    private static bool IsCopiedByValue(object value) => value.GetType().IsDefined(typeof(CopiedByValueAttribute), inherit: true);
}
