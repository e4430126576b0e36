/*
 * Turns one frame of input and the object under the pointer into handler calls. Route refreshes
 * the shared event object, then reports hover changes, the wheel and the touch phase, in that
 * order. Press chooses the handlers of a press once and keeps them in fields, so Drag and Release
 * reach the same ones wherever the pointer has gone since. Handlers are called through Send, which
 * reports their exceptions instead of letting them end the routing.
 */
namespace Hollowgate.Engine.UI;

/// <summary>
/// Tells handlers what the pointer does. An event bubbles from the object that was hit to the nearest handler
/// above it.
/// </summary>
internal sealed class PointerRouter
{
    private readonly PointerEvent pointer = new();
    private List<Component> hovered = [];
    private List<Component> hoveredBefore = [];
    private IReleaseHandler? pressed;
    private IClickHandler? clicked;
    private IDragHandler? dragged;

    public bool IsOverControl { get; private set; }

    /// <summary>
    /// Climbs from the node through its parents. On one object the first running component in list
    /// order wins; a null node gives null.
    /// </summary>
    public static T? Nearest<T>(SceneObject? node)
        where T : class
    {
        for (; node is not null; node = node.Transform.Parent?.Owner)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and T handler)
                    return handler;
            }
        }

        return null;
    }

    public void Route(InputSystem input, SceneObject? hit)
    {
        // Without a pointer the last known position stays.
        pointer.Position = input.Pointer ?? pointer.Position;
        pointer.Delta = input.Touch?.Delta ?? Vector2.Zero;
        pointer.Wheel = input.WheelTurn;
        IsOverControl = Nearest<Button>(hit) is { IsUsable: true };

        Hover(hit);
        if (pointer.Wheel != 0)
            Send(Nearest<IWheelHandler>(hit), static (h, e) => h.OnWheel(e));

        switch (input.Touch?.Phase)
        {
            case TouchPhase.Began: Press(hit); break;
            case TouchPhase.Moved: Drag(); break;
            case TouchPhase.Ended: Release(hit); break;
            // With no object hit, no click handler can match, so the press is let go and its drag
            // ended without a click.
            case TouchPhase.Cancelled: Release(null); break;
        }
    }

    /// <summary>
    /// The two lists swap roles each frame, and their difference tells which components were
    /// entered or left.
    /// </summary>
    private void Hover(SceneObject? hit)
    {
        (hovered, hoveredBefore) = (hoveredBefore, hovered);
        hovered.Clear();
        for (SceneObject? node = hit; node is not null; node = node.Transform.Parent?.Owner)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and IHoverHandler)
                    hovered.Add(node.Components[i]);
            }
        }

        foreach (Component component in hoveredBefore)
        {
            if (!hovered.Contains(component))
                Send(component as IHoverHandler, static (h, e) => h.OnHoverEnd(e));
        }

        foreach (Component component in hovered)
        {
            if (!hoveredBefore.Contains(component))
                Send(component as IHoverHandler, static (h, e) => h.OnHoverBegin(e));
        }
    }

    private void Press(SceneObject? hit)
    {
        pointer.PressPosition = pointer.Position;
        pointer.MayClick = true;
        pressed = Nearest<IReleaseHandler>(hit);
        clicked = Nearest<IClickHandler>(hit);
        dragged = Nearest<IDragHandler>(hit);

        // A shaky press on a button must not move a slider that the panel around it looks after.
        if (dragged is { DragsThroughButtons: false } and Component around && clicked is Component button
            && !InterfaceSystem.IsWithin(around.Owner, button.Owner))
        {
            // Dropped only when the drag handler lies outside the button; one on the button or
            // inside it keeps the drag.
            dragged = null;
        }

        Send(Nearest<IPressHandler>(hit), static (h, e) => h.OnPress(e));
        Send(dragged, static (h, e) => h.OnDragBegin(e));
    }

    private void Drag()
    {
        if (dragged is Component { IsRunning: true })
            Send(dragged, static (h, e) => h.OnDrag(e));

        // A handler that called CancelClick has the press released at once, not when the finger
        // lifts.
        if (!pointer.MayClick)
            LetGo();
    }

    private void Release(SceneObject? hit)
    {
        // The click comes last, so OnRelease and OnDragEnd can still cancel it.
        LetGo();
        Send(dragged, static (h, e) => h.OnDragEnd(e));
        if (pointer.MayClick && clicked == Nearest<IClickHandler>(hit))
            Send(clicked, static (h, e) => h.OnClick(e));

        (clicked, dragged) = (null, null);
    }

    private void LetGo()
    {
        Send(pressed, static (h, e) => h.OnRelease(e));
        // Cleared so that a press let go during a drag is not released a second time.
        pressed = null;
    }

    private void Send<T>(T? handler, Action<T, PointerEvent> call)
        where T : class
    {
        try
        {
            // Null fails this test too, so callers pass on whatever Nearest found.
            if (handler is Component { IsDestroyed: false })
                call(handler, pointer);
        }
        catch (Exception error)
        {
            Errors.Report($"A pointer event of {handler} failed: {error}");
        }
    }
}
