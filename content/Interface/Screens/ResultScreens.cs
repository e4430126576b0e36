using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>The win and lose screens: an emblem, the city's ten waves, the wave's gold and the ways onward.</summary>
internal static class ResultScreens
{
    private const float DotPitch = 76;

    public static WinPanel BuildWin(SceneObject root)
    {
        WinPanel win = root.AddPopup<WinPanel>(Depth.Result);
        AddEmblem(win.Owner, Artwork.EmblemWin, Inks.Ember, Inks.Gold);
        Confetti.AddTo(win);
        AddSparkles(win.Owner);
        AddSummary(win, Frames.GoldRibbon, "VICTORY!");
        (Button home, Button next) = AddExits(win.Owner, win.OnHome, "Next", Icons.Play, win.OnNext);
        win.next = next.Owner;
        AddWayToNextCity(home, next);
        win.collectX2 = AddDoubleGold(win);
        Companion.Tie(AddAdvice(win.Owner, "to spend gold on upgrades."), next);
        return win;
    }

    public static LosePanel BuildLose(SceneObject root)
    {
        LosePanel lose = root.AddPopup<LosePanel>(Depth.Result);
        AddEmblem(lose.Owner, Artwork.EmblemLose, Color.Hex(0x5A1A9A), Color.Hex(0xB066F5));
        AddSummary(lose, Frames.RedRibbon, "OVERRUN!");
        AddExits(lose.Owner, lose.OnHome, "Retry", Icons.Retry, lose.OnRetry);
        AddDoubleGold(lose);
        AddAdvice(lose.Owner, "to upgrade your squad.");
        return lose;
    }

    private static void AddEmblem(SceneObject screen, Picture emblem, Color glow, Color rays)
    {
        screen.AddHalo(glow, rays, up: 520, size: 1000);
        screen.AddPicture(emblem, Place.Centre(0, 560, 588, 420)).Owner.Add(new IdleMotion { Bob = 8, Period = 2.4f });
    }

    private static void AddSparkles(SceneObject screen)
    {
        (float X, float Y, float Period)[] sparkles = [(-240, 730, 1.1f), (250, 760, 1.5f), (-380, 500, 1.7f), (370, 560, 1.3f)];
        foreach ((float x, float y, float period) in sparkles)
        {
            Image sparkle = screen.AddPicture(Artwork.Sparkle, Place.Centre(x, y, 56, 56));
            sparkle.Owner.Add(new IdleMotion { Pulse = 0.5f, Period = period });
        }
    }

    private static void AddSummary(ResultPanel panel, SvgPicture ribbon, string title)
    {
        SceneObject dialog = panel.Owner.AddDialog(ribbon, title, Place.Centre(0, 0, 920, 620));
        SceneObject waves = dialog.AddFrame(Frames.Inset, Place.Top(0, 228, 810, 216));
        waves.AddText("Wave", 56, Place.Top(-74, 60, 190, 80), Inks.Pale);
        panel.txWave = waves.AddText("", 56, Place.Top(122, 60, 200, 80)).AlignedLeft();

        (panel.winSprite, panel.loseSprite) = (Icons.WonDot, Icons.LostDot);
        for (int i = 0; i < PlayerProfiles.WavesPerCity; i++)
        {
            // The dot of a wave not played yet is invisible, which leaves its socket showing.
            float x = (i - (PlayerProfiles.WavesPerCity - 1) / 2f) * DotPitch;
            Image socket = waves.AddPicture(Icons.EmptyDot, Place.Bottom(x, 66, 72, 72));
            panel.waveSlots.Add(socket.Owner.AddPicture(Icons.WonDot, Place.Fill(), Color.Clear));
        }

        dialog.AddText("Gold collected", 36, Place.Bottom(0, 240, 600, 50), Inks.Pale);
        panel.gold = dialog.AddGold("", Place.Bottom(0, 142, 420, 124));
        panel.gold.Color = Inks.Gold;
    }

    /// <summary>They stand in a row, so that Home moves to the middle when it is left alone.</summary>
    private static (Button Home, Button Onward) AddExits(
        SceneObject screen, Action onHome, string onward, Picture icon, Action onOnward)
    {
        SceneObject row = screen.AddGroup("Exits", Place.Centre(0, -420, 920, 170));
        row.Add(new RowLayout { Spacing = 24 });
        return (
            row.AddButton("Home", Frames.PlainButton, Place.Sized(370, 170), onHome).WithCaption("Home", 60, Icons.Home),
            row.AddButton(onward, Frames.GoButton, Place.Sized(440, 170), onOnward).WithCaption(onward, 72, icon));
    }

    /// <summary>After a city's last wave Home is the only way on, and wears a face that says where it leads.</summary>
    private static void AddWayToNextCity(Button home, Button next)
    {
        SceneObject face = home.Owner.AddFrame(Frames.GoButton, Place.Sized(580, 170), "Next city");
        face.AddCaption("Next city", 72, Icons.Play);
        Companion.Alternate(face, next);
    }

    /// <summary>The green button leads straight into a wave, so a newcomer has to be told what the other one is good for.</summary>
    private static SceneObject AddAdvice(SceneObject screen, string reason) =>
        screen.AddHints(Place.Centre(0, -790, 834, 112), (Icons.Upgrade, $"Go {Widgets.Stress("Home")} {reason}"));

    private static SceneObject AddDoubleGold(ResultPanel panel) =>
        panel.Owner.AddButton("Double gold", Frames.AdButton, Place.Centre(0, -610, 600, 156), panel.CollectReward)
            .WithCaption("Double gold", 60, Icons.Film).Owner;
}
