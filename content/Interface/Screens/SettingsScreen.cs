/*
 * Lays out the settings popup with three switches and hands their parts to the panel, binding no
 * actions of its own. AddSwitch builds a row and returns two things for it: the button that takes
 * the press and the ButtonSetting that holds the pieces of the switch. Each switch is built in its
 * on position.
 */
using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>Switches for sound, music and vibration. The panel's <c>SetInfo</c> connects its buttons.</summary>
internal static class SettingsScreen
{
    public static SettingPanel Build(SceneObject root)
    {
        SettingPanel panel = root.AddPopup<SettingPanel>(Depth.Settings);
        SceneObject dialog = panel.Owner.AddDialog(Frames.BlueRibbon, "Settings", Place.Centre(0, 20, 900, 740));

        // This panel plays the click for its close button itself.
        panel.btnClose = dialog.AddCloseButton(null);
        // Whatever AddCloseButton bound by itself, the click sound included, is dropped here;
        // otherwise the sound would play twice.
        panel.btnClose.Clicked.Bound.Clear();

        (panel.btnSound, panel.btnSettingSound) = AddSwitch(dialog, 0, Icons.Sound, "Sound");
        (panel.btnMusic, panel.btnSettingMusic) = AddSwitch(dialog, 1, Icons.Music, "Music");
        (panel.btnVibrate, panel.btnSettingVibrate) = AddSwitch(dialog, 2, Icons.Vibration, "Vibration");
        return panel;
    }

    private static (Button, ButtonSetting) AddSwitch(SceneObject dialog, int index, Picture icon, string name)
    {
        // Indexes 0, 1 and 2 give 204, 380 and 556, so rows 160 high stand 16 apart.
        SceneObject row = dialog.AddFrame(Frames.Inset, Place.Top(0, 204 + 176 * index, 760, 160), name);
        row.AddPicture(icon, Place.Left(90, 0, 104, 104));
        row.AddText(name, 52, Place.Left(320, 0, 300, 70)).AlignedLeft();

        RectTransform body = Place.Right(140, 0, 220, 92);
        SceneObject toggle = row.AddFrame(Frames.BarTrack, body, "Switch");
        // This green frame is what textOn refers to, so hiding it takes the fill away together
        // with its ON label.
        SceneObject on = toggle.AddFrame(Frames.GreenBar, Place.Fill(9), "On");
        on.AddText("ON", 38, Place.Left(64, 0, 100, 60));
        SceneObject off = toggle.AddText("OFF", 38, Place.Right(70, 0, 100, 60), Inks.Pale).Owner.Inactive();
        // At 60 from the middle, the knob's half width of 50 brings it to 110, the right end of a
        // body 220 wide.
        Image knob = toggle.AddPicture(Frames.Knob, Place.Centre(60, 0, 100, 100));

        // The button has no action yet. The same body transform that places the track is passed on
        // as rectButton.
        return (toggle.MakeButton(null), toggle.Add(new ButtonSetting
        {
            textOn = on,
            textOff = off,
            rectButton = body,
            rectHandle = knob.RectTransform,
            imageButton = toggle.Require<Image>(),
        }));
    }
}
