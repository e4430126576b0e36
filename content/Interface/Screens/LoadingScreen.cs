using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>The first thing a player sees: the logo over the horde at the gate, and a progress bar.</summary>
public static class LoadingScreen
{
    private const float StripePitch = 64;

    /// <param name="remoteConfigObject">The inactive object that the start-up sequence switches on.</param>
    public static SceneObject Build(SceneObject remoteConfigObject)
    {
        var root = new SceneObject("Loading screen", Place.Fill());
        root.Add<Canvas>();
        root.AddPicture(Artwork.LoadingPicture, Place.Fill());
        root.AddPicture(Artwork.Logo, Place.Top(0, 380, 1000, 560)).Owner.Add(new IdleMotion { Bob = 10, Period = 3 });

        root.Add(new LoadingScene
        {
            imgFill = AddProgressBar(root),
            loadingTxt = root.AddText("", 46, Place.Bottom(0, 186, 900, 70)),
            loadings = ["Nailing planks...", "Stacking sandbags...", "Counting bullets...", "Waking the dead..."],
            remoteConfigManager = remoteConfigObject,
            networkErrorPanel2 = OfflineNotices.BuildForLoading(root),
        });
        return root;
    }

    /// <summary>The fill waits for the services, so the track and the runner have to show that the game is alive.</summary>
    private static Image AddProgressBar(SceneObject root)
    {
        SceneObject track = root.AddFrame(Frames.BarTrack, Place.Bottom(0, 90, 840, 68));
        SceneObject slot = track.AddGroup("Stripes", Place.Fill(26, 14, 26, 14)).Add<ClipArea>().Owner;
        Vector2 size = Artwork.Stripes.Size;
        slot.AddPicture(Artwork.Stripes, Place.Sized(size.X, size.Y), Inks.Lime with { A = 0.3f })
            .Owner.Add(new Conveyor { Pitch = StripePitch, Speed = 110 });

        Image fill = track.AddFrame(Frames.GreenBar, Place.Fill(9)).Require<Image>();
        fill.FillAmount = 0;
        fill.Owner.AddPicture(Icons.Zombie, Place.Sized(104, 104)).Owner.Add(new BarRunner { Bar = fill });
        return fill;
    }
}
