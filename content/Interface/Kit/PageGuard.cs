using Lumora.UI;

namespace Hollowgate.Content.Interface;

/// <summary>
/// Keeps touches from what lies under a page, from the moment it is opened until it has faded away. The page's own picture
/// cannot: it comes a frame late, and lets touches through while it fades.
/// </summary>
public sealed class PageGuard : Component
{
    public UIPanel Page { get; set; } = null!;

    /// <summary>An invisible layer under the page that swallows every touch.</summary>
    public SceneObject Shield { get; set; } = null!;

    protected override void OnLateUpdate() => Shield.SetActive(Page.isVisible || Page.Canvas.Enabled);
}
