namespace Hollowgate.Engine.UI;

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    private protected override Axis Growth => Axis.Vertical;
}
