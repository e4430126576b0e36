/*
 * Lays out the pause popup and wires its buttons straight to the panel's methods. Build calls
 * AddSlider once for music and once for sound, and stores the track, fill and knob it returns in
 * the matching fields. The close button and Resume both call Close.
 */
using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>The pause panel: the two volume sliders, Home and Resume.</summary>
internal static class PauseScreen
{
    private const float KnobSize = 92;

    public static ZomSettingPanel Build(SceneObject root)
    {
        ZomSettingPanel pause = root.AddPopup<ZomSettingPanel>(Depth.Pause);
        SceneObject dialog = pause.Owner.AddDialog(Frames.BlueRibbon, "Paused", Place.Centre(0, 20, 900, 800));
        dialog.AddCloseButton(pause.Close);

        // Half the knob, 46, keeps its edge inside the track: on a track 580 wide the knob's
        // centre travels 580 - 92 = 488. The padding follows KnobSize, so both change together.
        pause.handlePadding = KnobSize / 2;
        (pause.musicBg, pause.musicFill, pause.musicHandler) = AddSlider(dialog, 222, Icons.Music, "Music");
        (pause.soundBg, pause.soundFill, pause.soundHandler) = AddSlider(dialog, 436, Icons.Sound, "Sound");

        dialog.AddButton("Home", Frames.PlainButton, Place.Bottom(-218, 160, 324, 150), pause.OnHome)
            .WithCaption("Home", 52, Icons.Home);
        dialog.AddButton("Resume", Frames.GoButton, Place.Bottom(174, 160, 412, 150), pause.Close)
            .WithCaption("Resume", 56, Icons.Play);
        return pause;
    }

    private static (RectTransform Track, Image Fill, RectTransform Knob) AddSlider(
        SceneObject dialog, float down, Picture icon, string name)
    {
        SceneObject row = dialog.AddFrame(Frames.Inset, Place.Top(0, down, 760, 196), name);
        row.AddPicture(icon, Place.Left(94, 0, 116, 116));
        row.AddText(name, 44, Place.Top(-35, 48, 300, 60)).AlignedLeft();

        // The track takes presses over the knob's whole height. Its bar is only as long as the knob's travel and a little more.
        RectTransform track = Place.Right(306, -30, 580, KnobSize + 16);
        RectTransform knob = Place.Centre(0, 0, KnobSize, KnobSize);
        // AddGroup must come before the knob is added, because the next line reaches the group
        // through track.Owner. Insets of 20 leave a bar of 540, which is 26 beyond the knob's
        // travel at either end.
        Image fill = row.AddGroup("Track", track).AddBar(Frames.GreenBar, Place.Fill(20, 26, 20, 26));
        track.Owner.AddPicture(Frames.Knob, knob);
        return (track, fill, knob);
    }
}
