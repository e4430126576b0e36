/*
 * Pauses the game and lets the player set the music and sound volumes by dragging. A press picks
 * the slider under the pointer, and later drags move that same slider. Values from 0 to 1 go
 * through SetValue, which redraws both sliders and passes both volumes to the AudioManager. Open
 * stops time and Close restarts it, so the two must be paired.
 */
namespace Orvane;

/// <summary>The pause panel: two volume sliders, and the way out of a running wave.</summary>
public sealed class ZomSettingPanel : GamePanel, IPressHandler, IDragHandler
{
    // Left from the on/off switches that the sliders replaced; nothing reads them.
    public float toggleOffX = -51;
    public float toggleOnX = 49.8f;
    public float animationDuration = 0.3f;

    public Image? musicFill;
    public RectTransform? musicHandler;
    public RectTransform? musicBg;
    public Image? soundFill;
    public RectTransform? soundHandler;
    public RectTransform? soundBg;
    public float musicValue = 1;
    public float soundValue = 1;

    /// <summary>How far from each end of its track a handle stops.</summary>
    public float handlePadding = 15;

    /// <summary>
    /// Stays set until the next press, so a drag goes on moving its slider after the pointer has
    /// left the track.
    /// </summary>
    private SliderType activeSlider;

    /// <summary>The slider that a press has taken hold of.</summary>
    public enum SliderType
    {
        None = 0,
        Music = 1,
        Sound = 2,
    }

    public void Open()
    {
        Show();
        Time.Scale = 0;
    }

    public void Close()
    {
        Hide();
        Time.Scale = 1;
    }

    public void OnHome()
    {
        // Between waves there is nothing to abandon, and the gold of a wave just won is still waiting to be paid.
        if (Game.gameState == GameState.InGame)
            AbandonWave();

        Close();
    }

    public void OnPress(PointerEvent pointer)
    {
        DetectWhichSlider(pointer);
        UpdateValue(pointer);
    }

    public void OnDrag(PointerEvent pointer) => UpdateValue(pointer);

    public void SetMusicValue(float value) => SetValue(ref musicValue, value);

    public void SetSoundValue(float value) => SetValue(ref soundValue, value);

    protected override void OnStart()
    {
        UpdateVisuals();
        UpdateVolumes();
    }

    private static void AbandonWave()
    {
        // Leaves InGame before the resets, so code they call already sees that no wave is running.
        Game.gameState = GameState.PreGame;
        Game.spawnZombie.ResetGame();
        Game.mapController.ResetGame();
        ReturnHome();
        Game.mapController.barrier.fillObj.SetActive(false);
        Game.ResetGoldInWave();
    }

    private void DetectWhichSlider(PointerEvent pointer) =>
        activeSlider = musicBg?.ContainsScreenPoint(pointer.Position) == true ? SliderType.Music
            : soundBg?.ContainsScreenPoint(pointer.Position) == true ? SliderType.Sound
            : SliderType.None;

    /// <summary>
    /// Turns the pointer's place on the track into a value, the reverse of Draw. With a track 230
    /// wide and a padding of 15 the travel is 200, so a point 50 right of the middle gives 0.5 + 50
    /// / 200 = 0.75.
    /// </summary>
    private void UpdateValue(PointerEvent pointer)
    {
        if (activeSlider == SliderType.None)
            return;

        bool isMusic = activeSlider == SliderType.Music;
        // Neither track can be null here, because DetectWhichSlider picks a slider only when its
        // track exists and contains the point.
        RectTransform track = isMusic ? musicBg! : soundBg!;
        if (track.TryScreenToLocal(pointer.Position, out Vector2 point))
            SetValue(ref isMusic ? ref musicValue : ref soundValue, 0.5f + point.X / Travel(track));
    }

    /// <summary>
    /// Takes the field by reference, so one method serves both sliders. Values past the ends of the
    /// track are held at 0 or 1.
    /// </summary>
    private void SetValue(ref float slider, float value)
    {
        slider = Math.Clamp(value, 0, 1);
        UpdateVisuals();
        UpdateVolumes();
    }

    private void UpdateVisuals()
    {
        Draw(musicFill, musicHandler, musicBg, musicValue);
        Draw(soundFill, soundHandler, soundBg, soundValue);
    }

    private void UpdateVolumes()
    {
        AudioManager.Instance._audioBG.Volume = musicValue;
        AudioManager.Instance._audioSource.Volume = soundValue;
    }

    private void Draw(Image? fill, RectTransform? handle, RectTransform? track, float value)
    {
        if (fill is null || handle is null || track is null)
            return;

        fill.FillAmount = value;
        // Measured from the middle of the track: 0.75 with a travel of 200 puts the handle at X =
        // 50, and 0.5 puts it at 0.
        handle.LocalPosition = handle.LocalPosition with { X = (Math.Clamp(value, 0, 1) - 0.5f) * Travel(track) };
    }

    /// <summary>
    /// The track must be wider than both paddings together, since UpdateValue divides by this.
    /// </summary>
    private float Travel(RectTransform track) => track.Rect.Width - 2 * handlePadding;
}
