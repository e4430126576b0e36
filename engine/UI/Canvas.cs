namespace Hollowgate.Engine.UI;

/// <summary>
/// A layer of the interface: it shows the graphics under it. Switched off, it hides them and all canvases under it,
/// while their objects stay active.
/// </summary>
public sealed class Canvas : InterfaceComponent
{
    /// <summary>The size of the screen in interface units.</summary>
    public static Vector2 ReferenceSize => new(1080, 1920);

    public static float PixelsPerUnit => Screen.Size.Y / ReferenceSize.Y;

    /// <summary>A higher canvas is drawn later and gets the pointer first, wherever it hangs in the hierarchy.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The topmost canvas above this one, or this one.</summary>
    public Canvas Root => Above?.Root ?? this;

    internal Canvas? Above => Transform.Parent?.Owner.GetInParents<Canvas>();

    protected override void OnEnable() => Application.Current.Interface.Canvases.Add(this);

    protected override void OnDisable() => Application.Current.Interface.Canvases.Remove(this);
}
