namespace Hollowgate.Content.Characters;

/// <summary>How a zombie strikes the barrier.</summary>
internal enum Blow
{
    /// <summary>Both arms, from overhead.</summary>
    Slam,

    /// <summary>The right arm, with a turn of the whole body.</summary>
    Swipe,

    /// <summary>Head or belly first, arms flung back.</summary>
    Lunge,
}
