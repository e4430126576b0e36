/*
 * Builds an interface tree by hand and drives it with a TestApp. The constructor prepares the root
 * canvas, the background and the manager outside the scene, AddPanel hangs panels on the root, and
 * Start adds the tree to the scene and takes one step. What a panel needs at its start must
 * therefore be set before Start.
 */
using Hollowgate.Engine.UI;
using Lumora.UI;

namespace Hollowgate.Tests.UiTests;

/// <summary>A manager with its background template, to which a test adds panels before it starts the scene.</summary>
public abstract class PanelScene : IDisposable
{
    /// <summary>
    /// The length that animations have by default. It is not assigned to them, so it has to follow
    /// that default.
    /// </summary>
    protected const float Duration = 0.3f;

    protected static readonly Color Dim = Color.Black with { A = 0.6f };

    protected PanelScene()
    {
        Root.Add<Canvas>();
        UIElement element = AddElement(new UIElement(), "Background");
        Image image = element.Owner.Add(new Image { Color = Dim });
        Template = element.Owner.Add(new UIBackground { uiElement = element, canvas = element.Canvas, bgImg = image });
        Root.Add(new Manager { background = Template });
    }

    protected TestApp App { get; } = new();

    protected SceneObject Root { get; } = new("Interface", new RectTransform());

    protected UIBackground Template { get; }

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    protected UIPanel AddPanel(int order = 10, bool startHidden = true)
    {
        UIPanel panel = AddElement(new UIPanel { startHidden = startHidden }, "Panel");
        panel.Canvas.SortingOrder = order;
        return panel;
    }

    protected void Start()
    {
        Scenes.Add(Root);
        App.Step();
    }

    protected void Settle() => App.Run(Duration + 0.15f);

    private T AddElement<T>(T element, string name)
        where T : UIElement
    {
        // A panel without an enabled animation warns and refuses to show or hide, so both
        // directions get a fade.
        element.inAnimations.fade.enabled = element.outAnimations.fade.enabled = true;
        return Root.AddChild(new SceneObject(name, new RectTransform())).Add(element);
    }

    private sealed class Manager : UIManagerSingleton<Manager>;
}
