namespace Hollowgate.Engine;

/// <summary>The kind of value that a game reads under one of its preference keys.</summary>
public enum PreferenceKind
{
    /// <summary>A whole number, or a text that holds one.</summary>
    WholeNumber,
    Text,
}
