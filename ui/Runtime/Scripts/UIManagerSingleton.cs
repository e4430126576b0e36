using Lumora.Core.Runtime.Singleton;

namespace Lumora.UI;

/// <summary>The base of a scene's interface manager: it keeps the pool of backgrounds that its panels borrow.</summary>
public class UIManagerSingleton<T> : Singleton<T>, IUiManager
    where T : Component
{
    private const int QueueCapacity = 3;

    public bool isUseBackground = true;

    /// <summary>The template, which is in the scene and is lent out like its clones.</summary>
    public UIBackground? background;

    [NotCopied]
    public Queue<UIBackground> backgroundQueue = [];

    public override void Init() => InitBackgroundQueue(1);

    public virtual void InitBackgroundQueue(int initCount)
    {
        if (!isUseBackground)
            return;

        if (background is null)
        {
            Log.Error("No background attached");
            return;
        }

        backgroundQueue = new Queue<UIBackground>(QueueCapacity);
        for (int i = 0; i < initCount; i++)
            Store(background.Clone(Transform), instantAction: true);

        Store(background, instantAction: true);
    }

    public virtual UIBackground? GetBackgroundPanel()
    {
        if (backgroundQueue.Count == 0 && background is not null)
            Store(background.Clone(Transform), instantAction: true);

        return backgroundQueue.TryDequeue(out UIBackground? idle) ? idle : null;
    }

    public virtual void HideBackgroundPanel(UIBackground bg, bool instantAction) => Store(bg, instantAction);

    private void Store(UIBackground bg, bool instantAction)
    {
        bg.uiElement.Hide(instantAction);
        backgroundQueue.Enqueue(bg);
    }
}
