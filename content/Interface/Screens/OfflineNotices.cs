/*
 * Builds the no-network notices, which share one dialog but differ in what carries them. The two
 * in-game panels go through the generic Build, which makes an animated popup and binds its
 * animation events. The loading notice is a plain inactive layer with its own dimming image. Both
 * paths end in AddNotice, which turns the carrier itself into a button and adds the dialog.
 */
using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>The notices that the device has no network. A tap anywhere dismisses one.</summary>
internal static class OfflineNotices
{
    public static ZomNoInternetPanel BuildForGame(SceneObject root) => Build<ZomNoInternetPanel>(root);

    public static NetworkErrorPanel BuildSpare(SceneObject root) => Build<NetworkErrorPanel>(root);

    /// <summary>The loading scene has no panel registry, so this one brings its own dimming and does not animate.</summary>
    public static NetworkErrorPanel2 BuildForLoading(SceneObject root)
    {
        // The layer starts inactive, so the notice stays hidden until something switches it on.
        SceneObject layer = root.AddLayer(nameof(NetworkErrorPanel2), (int)Depth.Offline).Inactive();
        layer.Add(new Image { Color = Inks.Dimming });
        NetworkErrorPanel2 panel = layer.Add<NetworkErrorPanel2>();
        AddNotice(layer, panel.OnTap);
        return panel;
    }

    private static T Build<T>(SceneObject root)
        where T : OfflinePanel, new()
    {
        T panel = root.AddPopup<T>(Depth.Offline);
        // Both handlers come from OfflinePanel, which is why T is constrained to it.
        panel.uiPanel.OnInAnimationsStart.Bind(panel.OnInAnimationStart);
        panel.uiPanel.OnOutAnimationsFinish.Bind(panel.OnOutAnimationFinish);
        panel.Owner.Add<HitArea>();
        AddNotice(panel.Owner, panel.OnTap);
        return panel;
    }

    private static void AddNotice(SceneObject screen, Action onTap)
    {
        // The whole screen and the Try again button get the same action, so a tap on either has
        // the same effect.
        screen.MakeButton(onTap).ShowsState = false;
        SceneObject dialog = screen.AddDialog(Frames.RedRibbon, "No Internet", Place.Centre(0, 40, 860, 780));
        SceneObject inset = dialog.AddFrame(Frames.Inset, Place.Top(0, 322, 720, 400));
        inset.AddPicture(Icons.Offline, Place.Top(0, 140, 230, 230)).Owner.Add(new IdleMotion { Pulse = 0.04f });
        inset.AddText("You seem to be offline.\nPlease check your connection.", 40, Place.Bottom(0, 82, 660, 120));
        dialog.AddButton("Try again", Frames.GoButton, Place.Bottom(0, 160, 460, 150), onTap)
            .WithCaption("Try again", 56, Icons.Retry);
    }
}
