namespace Hollowgate.Content.Props;

/// <summary>The pictures that stand or lie in the battlefield.</summary>
public static class FieldPictures
{
    private const float BarHeight = 32;

    private static readonly Border BarEnds = new(BarHeight / 2, 0, BarHeight / 2, 0);

    public static Picture BuySlot { get; } = Embedded.Svg("field-buy-slot");

    public static Picture Coin { get; } = Embedded.Svg("field-coin");

    public static Picture Ammunition { get; } = Embedded.Svg("field-ammunition");

    public static Picture Shield { get; } = Embedded.Svg("field-shield");

    public static Picture BarFrame { get; } = Embedded.Svg("field-bar-frame", BarEnds);

    /// <summary>White, to be tinted.</summary>
    public static Picture BarFill { get; } = Embedded.Svg("field-bar-fill", BarEnds);

    public static Picture BlueMarker { get; } = Embedded.Svg("field-marker-blue");

    public static Picture RedMarker { get; } = Embedded.Svg("field-marker-red");

    /// <summary>The picture unit that keeps the ends of a bar this high round.</summary>
    public static float BarUnit(float height) => height / BarHeight;
}
