namespace Orvane;

/// <summary>The marker under a dragged soldier: blue where it may be dropped, red elsewhere.</summary>
public sealed class UnderFoot : Component
{
    /// <summary>Its own picture is the blue one.</summary>
    public SpriteRenderer sp = null!;
    public Picture red = null!;

    private Picture? blue;

    public void SetSprite(bool canDrop) => sp.Picture = canDrop ? blue : red;

    protected override void OnStart() => blue = sp.Picture;
}
