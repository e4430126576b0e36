using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>The row under the coin bar during a wave: its number, the health its zombies have left, and its gold.</summary>
internal static class WaveBar
{
    public static IngamePanel Build(SceneObject root)
    {
        IngamePanel bar = root.AddOverlay<IngamePanel>(Depth.WaveBar, startHidden: true);
        SceneObject row = bar.Owner.AddGroup("Row", Place.Top(0, 200, 1040, 80)).SeeThrough();

        bar.fill = row.AddBar(Frames.RedBar, Place.Left(420, 0, 740, 68));
        row.AddPicture(Icons.Zombie, Place.Left(48, 0, 96, 96));
        bar.txWave = row.AddText("", 40, Place.Left(430, 0, 400, 68));
        bar.txGoldCollected = row.AddGold("", Place.Right(102, 0, 204, 68)).Popping();
        bar.txGoldCollected.Color = Inks.Gold;
        return bar;
    }
}
