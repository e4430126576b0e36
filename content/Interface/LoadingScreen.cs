using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>The first thing a player sees: the logo over the horde at the gate, and a progress bar.</summary>
public static class LoadingScreen
{
    /// <param name="remoteConfigObject">The inactive object that the start-up sequence switches on.</param>
    public static SceneObject Build(SceneObject remoteConfigObject)
    {
        var root = new SceneObject("Loading screen", Place.Fill());
        root.Add<Canvas>();
        root.AddPicture(Artwork.LoadingPicture, Place.Fill());
        root.AddPicture(Artwork.Logo, Place.Top(0, 380, 1000, 560)).Owner.Add(new IdleMotion { Bob = 10, Period = 3 });

        root.Add(new LoadingScene
        {
            imgFill = root.AddBar(Frames.GreenBar, Place.Bottom(0, 90, 800, 64)),
            loadingTxt = root.AddText("", 46, Place.Bottom(0, 166, 900, 70)),
            loadings = ["Nailing planks...", "Stacking sandbags...", "Counting bullets...", "Waking the dead..."],
            remoteConfigManager = remoteConfigObject,
            networkErrorPanel2 = OfflineNotices.BuildForLoading(root),
        });
        return root;
    }
}
