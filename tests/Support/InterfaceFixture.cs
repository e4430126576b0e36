using Hollowgate.Engine.UI;

namespace Hollowgate.Tests.Support;

/// <summary>Small pieces of interface for tests. The screen is 540 x 960, so a pixel is two units.</summary>
public static class InterfaceFixture
{
    public static Vector2 Middle => Screen.Size / 2;

    /// <summary>A live canvas that takes the pointer.</summary>
    public static SceneObject NewCanvas(int order = 0, SceneObject? parent = null)
    {
        var canvas = new SceneObject("Canvas", new RectTransform());
        canvas.Add(new Canvas { SortingOrder = order });
        canvas.Add<Raycaster>();
        return parent?.AddChild(canvas) ?? Scenes.Add(canvas);
    }

    /// <summary>A child rectangle, placed from the middle of its parent.</summary>
    public static SceneObject AddBox(this SceneObject parent, float width = 200, float height = 200, float x = 0, float y = 0) =>
        parent.AddChild(new SceneObject("Box", RectTransform.At(new Vector2(0.5f), new Vector2(x, y), new Vector2(width, height))));

    public static Button AddButton(this SceneObject box, Action clicked)
    {
        box.Add<Image>();
        Button button = box.Add<Button>();
        button.Clicked.Bind(clicked);
        return button;
    }

    public static RectTransform Rectangle(this SceneObject box) => (RectTransform)box.Transform;
}
