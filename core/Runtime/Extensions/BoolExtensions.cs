namespace Lumora.Core.Runtime.Extensions;

/// <summary>Turns a truth value into other things.</summary>
public static class BoolExtensions
{
    public static bool IsTrue(this bool value) => value;

    public static bool IsFalse(this bool value) => !value;

    /// <summary>The opposite value; the variable itself is unchanged.</summary>
    public static bool Toggle(this bool value) => !value;

    public static int ToInt(this bool value) => value ? 1 : 0;

    public static string ToLowerString(this bool value) => value ? "true" : "false";

    public static string ToString(this bool value, string trueText, string falseText) => value ? trueText : falseText;

    public static T ToType<T>(this bool value, T trueValue, T falseValue) => value ? trueValue : falseValue;
}
