/*
 * Lists, once for each class, the public members that TemplateCopier carries from an original to
 * its twin. Find decides whether a member is assigned through Set or, with Set null, has the
 * twin's own container refilled.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hollowgate.Engine;

/// <summary>A public field or property that a copy takes over. One without a setter is a container, which is refilled.</summary>
internal sealed record CopiedMember(Func<object, object?> Get, Action<object, object?>? Set)
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    private static readonly Dictionary<Type, CopiedMember[]> Known = [];

    public static CopiedMember[] Of(Type type) =>
        Known.TryGetValue(type, out CopiedMember[]? members) ? members : Known[type] = [.. Find(type)];

    private static IEnumerable<CopiedMember> Find(Type type)
    {
        foreach (FieldInfo field in type.GetFields(Public).Where(IsCopied))
            yield return new CopiedMember(field.GetValue, field.IsInitOnly ? null : field.SetValue);

        foreach (PropertyInfo property in type.GetProperties(Public).Where(IsCopied))
        {
            if (property.GetGetMethod() is not { } getter || property.GetIndexParameters().Length > 0)
                continue;

            // A public setter means assignment. Without one, only an auto-property of a reference
            // type qualifies, as its compiler-generated getter shows that it holds an object and
            // does not compute one. A private or internal setter, as on Component.Owner, rules the
            // property out.
            if (property.GetSetMethod() is not null)
                yield return new CopiedMember(property.GetValue, property.SetValue);
            else if (!property.CanWrite && !property.PropertyType.IsValueType && getter.IsDefined(typeof(CompilerGeneratedAttribute)))
                yield return new CopiedMember(property.GetValue, null);
        }
    }

    private static bool IsCopied(MemberInfo member) => !member.IsDefined(typeof(NotCopiedAttribute));
}
