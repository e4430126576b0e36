/*
 * Pairs a graphic with its inherited context to decide whether a screen point hits it.
 */
namespace Hollowgate.Engine.UI;

/// <summary>A graphic on a canvas that is switched on.</summary>
internal readonly record struct ShownGraphic(Graphic Graphic, DrawContext Context)
{
    /// <summary>
    /// With no clip the comparison sees null, which is not false, so the point passes.
    /// </summary>
    public bool IsHitAt(Vector2 screenPoint) =>
        Graphic.CatchesPointer
        && Context is { HasRaycaster: true, BlocksRaycasts: true }
        && Context.Clip?.Contains(screenPoint) != false
        && Graphic.RectTransform.TryScreenToLocal(screenPoint, out Vector2 local)
        && Graphic.Covers(local);
}
