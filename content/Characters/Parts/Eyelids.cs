namespace Hollowgate.Content.Characters;

/// <summary>Heavy lids over bulging eyes. A droop of 0.6 half closes them; a positive frown, in degrees, looks cross.</summary>
internal readonly record struct Eyelids(Color Color, float Droop = 0.42f, float Frown = 0);
