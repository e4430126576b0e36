namespace Hollowgate.Engine.UI;

/// <summary>Cuts off, for the eye and for the pointer, whatever of its descendants lies outside its rectangle.</summary>
public class ClipArea : HitArea;
