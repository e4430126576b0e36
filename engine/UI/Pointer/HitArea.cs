namespace Hollowgate.Engine.UI;

/// <summary>Catches the pointer in its rectangle and shows nothing.</summary>
public class HitArea : Graphic
{
    protected internal override void Paint(Painter painter) { }
}
