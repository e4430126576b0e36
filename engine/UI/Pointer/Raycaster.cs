namespace Hollowgate.Engine.UI;

/// <summary>Lets the pointer land on the graphics of the canvas on its object. Without one, it passes through them.</summary>
public sealed class Raycaster : Component;
