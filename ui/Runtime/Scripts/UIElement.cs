using Hollowgate.Engine.UI;

namespace Lumora.UI;

/// <summary>
/// A piece of interface that is shown and hidden with animations. They run on real time, so also in a paused
/// game.
/// </summary>
public partial class UIElement : InterfaceComponent
{
    public const string LOOP_ANIMATIONS_ID = "UIElementLoopAnimations";

    public IUiManager? UIManager;

    /// <summary>Deactivates the object at the end of a hide; otherwise it stays active, and its listeners with it.</summary>
    public bool disableWhenHidden;

    public bool dontDisableCanvasWhenHidden;
    public bool disableGraphicRaycaster;
    public bool useCustomStartAnchoredPosition;
    public Vector3 customStartAnchoredPosition;
    public bool executeLayoutFix;
    public bool autoRegister = true;

    /// <summary>Changes at the start of a show or a hide; the picture follows later.</summary>
    public bool isVisible = true;

    public Anim inAnimations = new(AnimationType.In);
    public Anim outAnimations = new(AnimationType.Out);

    public Hook OnInAnimationsStart = new();
    public Hook OnInAnimationsFinish = new();
    public Hook OnOutAnimationsStart = new();
    public Hook OnOutAnimationsFinish = new();

    public string inAnimationsPresetCategoryName = AnimPreset.DefaultCategory;
    public string inAnimationsPresetName = AnimPreset.DefaultName;
    public string outAnimationsPresetCategoryName = AnimPreset.DefaultCategory;
    public string outAnimationsPresetName = AnimPreset.DefaultName;
    public bool loadInAnimationsPresetAtRuntime;
    public bool loadOutAnimationsPresetAtRuntime;

    private bool isPrepared;
    private bool containsChildUIElements;
    private List<LayoutGroup> childLayoutGroups = [];
    private Wait? waitDelay;
    private Wait? waitDuration;

    public Canvas Canvas => field ??= GetOrAdd<Canvas>();

    public Raycaster Raycaster => field ??= GetOrAdd<Raycaster>();

    public CanvasGroup CanvasGroup => field ??= GetOrAdd<CanvasGroup>();

    internal ElementPose StartPose { get; private set; }

    private protected Wait WaitDelay => waitDelay ??= Wait.UnscaledSeconds(inAnimations.StartDelay);

    private Wait WaitDuration => waitDuration ??= Wait.UnscaledSeconds(inAnimations.TotalDuration);

    /// <summary>Runs once, before the element's first frame.</summary>
    public virtual void SetupElement()
    {
        containsChildUIElements = Owner.GetAllInChildren<UIElement>().Count > 1;
        (waitDelay, waitDuration) = (WaitDelay, WaitDuration);
    }

    /// <summary>
    /// Records the pose at rest. Showing and hiding call this too, because a manager hides its background while it wakes
    /// itself, which may be before the background has.
    /// </summary>
    internal void Prepare()
    {
        if (isPrepared)
            return;

        isPrepared = true;
        _ = Canvas;
        Raycaster.Enabled &= !disableGraphicRaycaster;

        Vector3 position = useCustomStartAnchoredPosition ? customStartAnchoredPosition : RectTransform.AnchoredPosition3D;
        StartPose = new ElementPose(position, Transform.LocalEulerAngles, Transform.LocalScale, CanvasGroup.Alpha);
        childLayoutGroups = Owner.GetAllInChildren<LayoutGroup>();
        UIManager = Owner.GetInParents<IUiManager>() ?? UIManager;

        Anim? inPreset = loadInAnimationsPresetAtRuntime
            ? AnimPreset.Load(AnimationType.In, inAnimationsPresetCategoryName, inAnimationsPresetName)
            : null;
        Anim? outPreset = loadOutAnimationsPresetAtRuntime
            ? AnimPreset.Load(AnimationType.Out, outAnimationsPresetCategoryName, outAnimationsPresetName)
            : null;
        (inAnimations, outAnimations) = (inPreset ?? inAnimations, outPreset ?? outAnimations);
    }

    /// <summary>Makes a copy rest where its original does, rather than where the original stood when it was copied.</summary>
    internal void TakeStartPoseOf(UIElement original)
    {
        original.Prepare();
        Prepare();
        StartPose = original.StartPose;
    }

    protected internal virtual void OnPartStart(AnimPart part) { }

    protected internal virtual void OnPartFinish(AnimPart part) { }

    protected virtual void InAnimationsStart() { }

    protected virtual void InAnimationsFinish() { }

    protected virtual void OutAnimationsStart() { }

    protected virtual void OutAnimationsFinish() { }

    protected override void OnWake() => Prepare();

    protected override void OnEnable()
    {
        FixLayout();
        if (useCustomStartAnchoredPosition)
            RectTransform.AnchoredPosition3D = customStartAnchoredPosition;
    }

    protected override void OnStart()
    {
        OnInAnimationsStart.AddListener(InAnimationsStart);
        OnInAnimationsFinish.AddListener(InAnimationsFinish);
        OnOutAnimationsStart.AddListener(OutAnimationsStart);
        OnOutAnimationsFinish.AddListener(OutAnimationsFinish);
        SetupElement();
    }

    protected override void OnDestroy()
    {
        OnInAnimationsStart.RemoveListener(InAnimationsStart);
        OnInAnimationsFinish.RemoveListener(InAnimationsFinish);
        OnOutAnimationsStart.RemoveListener(OutAnimationsStart);
        OnOutAnimationsFinish.RemoveListener(OutAnimationsFinish);
    }

    /// <summary>Flips a component's switch twice, which leaves it as it was but has the engine take it up afresh.</summary>
    private static void Rebuild(Component component)
    {
        component.Enabled = !component.Enabled;
        component.Enabled = !component.Enabled;
    }

    private void FixLayout()
    {
        if (executeLayoutFix)
            Owner.GetAllInChildren<Canvas>().ForEach(Rebuild);
    }

    private T GetOrAdd<T>()
        where T : Component, new() => Owner.Get<T>() ?? Owner.Add<T>();
}
