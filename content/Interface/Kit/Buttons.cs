using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>The things that a screen lets the player press. All of them play the click.</summary>
public static class Buttons
{
    /// <summary>A button's face is this much above its centre, for the lip below it.</summary>
    private const float FaceLift = 8;

    /// <summary>Makes a button of whatever an object shows.</summary>
    /// <param name="onClick">Null for a button whose screen adds its own listener.</param>
    public static Button MakeButton(this SceneObject widget, Action? onClick)
    {
        Button button = widget.Add<Button>();
        button.Clicked.Bind(PlayClick);
        if (onClick is not null)
            button.Clicked.Bind(onClick);
        return button;
    }

    public static Button AddButton(this SceneObject parent, string name, SvgPicture face, RectTransform place, Action? onClick) =>
        parent.AddFrame(face, place, name).MakeButton(onClick);

    public static Button AddCloseButton(this SceneObject parent, Action? onClick, RectTransform? place = null) =>
        parent.AddButton("Close", Frames.CloseButton, place ?? Place.TopRight(30, 36, 112, 116), onClick)
            .WithIcon(Icons.Close, 62);

    public static Button WithIcon(this Button button, Picture icon, float size)
    {
        button.Owner.AddPicture(icon, Place.Centre(0, FaceLift, size, size));
        return button;
    }

    public static Button WithCaption(this Button button, string text, float size, Picture? icon = null)
    {
        button.AddCaption(text, size, icon);
        return button;
    }

    /// <summary>Writes on a button, with an icon to the left if one is given.</summary>
    public static Label AddCaption(this Button button, string text, float size, Picture? icon = null) =>
        button.Owner.AddCaption(text, size, icon);

    public static Label AddCaption(this SceneObject face, string text, float size, Picture? icon = null)
    {
        const float Margin = 26;
        float iconSize = icon is null ? 0 : size * 1.45f;
        if (icon is not null)
            face.AddPicture(icon, Place.Left(Margin + iconSize / 2, FaceLift, iconSize, iconSize));
        return face.AddText(text, size, Place.Fill(Margin + iconSize, 2 * FaceLift, Margin, 0));
    }

    private static void PlayClick()
    {
        if (AudioManager.Instance is { IsDestroyed: false } audio)
            audio.PlaySound(SoundType.buttonClick);
    }
}
