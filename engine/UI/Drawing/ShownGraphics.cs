using System.Runtime.InteropServices;

namespace Hollowgate.Engine.UI;

/// <summary>Walks the canvases that are switched on, settling their layout on the way, and lists their graphics.</summary>
internal sealed class ShownGraphics
{
    private readonly List<ShownGraphic> graphics = [];

    /// <summary>Gives the graphics from back to front: by sorting order, then in the order of the hierarchy.</summary>
    /// <param name="seconds">The time by which buttons and scroll views move on.</param>
    public ReadOnlySpan<ShownGraphic> Gather(ActiveSet<Canvas> canvases, float seconds = 0)
    {
        graphics.Clear();
        foreach (Canvas canvas in canvases)
        {
            if (canvas.Above is null)
                Visit(canvas.Owner, new DrawContext(), seconds);
        }

        return CollectionsMarshal.AsSpan(graphics);
    }

    private void Visit(SceneObject node, DrawContext context, float seconds)
    {
        IReadOnlyList<Component> components = node.Components;
        if (!node.IsSwitchedOn || !Inherit(components, ref context, seconds))
            return;

        Rect? clipBelow = context.Clip;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { Enabled: true } graphic)
                continue;

            Insert(new ShownGraphic(graphic, context));
            if (graphic is ClipArea)
                clipBelow = graphic.RectTransform.ScreenRect.Intersected(clipBelow ?? new Rect(Vector2.Zero, Screen.Size));
        }

        context.Clip = clipBelow;
        IReadOnlyList<Transform> children = node.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i].Owner, context, seconds);
    }

    /// <summary>Lets an object's components act on what it hands down; false when a canvas hides it.</summary>
    private static bool Inherit(IReadOnlyList<Component> components, ref DrawContext context, float seconds)
    {
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return false;
                case { Enabled: false }:
                    break;
                case Canvas canvas:
                    context.SortingOrder = canvas.SortingOrder;
                    context.HasRaycaster = canvas.Owner.Get<Raycaster>() is { Enabled: true };
                    break;
                case CanvasGroup group:
                    context.Alpha *= group.Alpha;
                    context.BlocksRaycasts &= group.BlocksRaycasts;
                    break;
                case LayoutGroup layout:
                    layout.Settle();
                    break;
                case ScrollView view:
                    view.Advance(seconds);
                    break;
                case Button button:
                    button.Advance(seconds);
                    button.Apply(ref context);
                    break;
            }
        }

        return true;
    }

    private void Insert(ShownGraphic entry)
    {
        Span<ShownGraphic> listed = CollectionsMarshal.AsSpan(graphics);
        int slot = listed.Length;
        while (slot > 0 && listed[slot - 1].Context.SortingOrder > entry.Context.SortingOrder)
            slot--;

        graphics.Insert(slot, entry);
    }
}
