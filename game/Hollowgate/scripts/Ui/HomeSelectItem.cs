/*
 * Tabs are linked only by HomeSelectItemEvent: a click raises it with the tab's type, and each
 * enabled tab, the clicked one included, compares that type with its own and expands or shrinks.
 * OnWake must run before the first such event, because it records the resting look that both
 * outcomes are worked out from.
 */
namespace Orvane;

/// <summary>One tab of the home screen. The chosen tab widens, lifts its icon and shows its name.</summary>
public sealed class HomeSelectItem : Component
{
    private const float Seconds = 0.25f;

    public float defaultWidth = 200;
    public float expandedWidth = 300;
    public HomeSelectType type;
    public SceneObject icon = null!;
    public SceneObject text = null!;
    public Vector3 iconOffset = new(0, 30, 0);
    public float iconScaleMultiplier = 1.2f;

    private LayoutElement layoutElement = null!;
    private Image bg = null!;
    private Picture? originalBg;
    private Vector3 iconDefaultPos;
    private Vector3 iconDefaultScale;
    private Tween? tween;
    private Tween? iconTween;

    public void OnClick() => EventManager.Instance.Raise(new HomeSelectItemEvent(type));

    protected override void OnWake()
    {
        layoutElement = Owner.Require<LayoutElement>();
        bg = Owner.Require<Image>();
        layoutElement.PreferredWidth = defaultWidth;
        // The resting picture, position and scale are read once, before any animation has moved
        // them, so that a tab can return to them exactly.
        originalBg = bg.Picture;
        iconDefaultPos = icon.Transform.LocalPosition;
        iconDefaultScale = icon.Transform.LocalScale;
    }

    protected override void OnEnable() => EventManager.Instance.AddListener<HomeSelectItemEvent>(SelectCallBack);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<HomeSelectItemEvent>(SelectCallBack);

    private void SelectCallBack(HomeSelectItemEvent e)
    {
        bool selected = e.type == type;
        if (selected)
            Expand();
        else
            Shrink();

        bg.Picture = selected ? GameManager.Instance.spriteCollection.homeItemBg : originalBg;
        AnimateIcon(selected);
        text.SetActive(selected);
    }

    private void Expand() => Resize(expandedWidth, Ease.OutBack);

    private void Shrink() => Resize(defaultWidth, Ease.OutCubic);

    private void Resize(float width, Ease ease)
    {
        // On a quick change of tabs the old tween may still be running, and two would pull the
        // width towards different targets.
        tween?.Kill();
        tween = layoutElement.TweenPreferredWidth(width, Seconds).Eased(ease);
    }

    private void AnimateIcon(bool selected)
    {
        // Targets come from the resting values and not from where the icon is now, so choosing the
        // same tab twice does not lift it twice: from a resting height of 0 the default offset
        // gives 30 both times.
        Vector3 position = selected ? iconDefaultPos + iconOffset : iconDefaultPos;
        Vector3 scale = selected ? iconDefaultScale * iconScaleMultiplier : iconDefaultScale;
        iconTween?.Kill();
        // Move and scale share one sequence, so a single Kill stops both.
        iconTween = Tweens.Sequence()
            .Append(icon.Transform.TweenLocalPosition(position, Seconds).Eased(Ease.OutBack))
            .Join(icon.Transform.TweenScale(scale, Seconds).Eased(Ease.OutBack));
    }
}
