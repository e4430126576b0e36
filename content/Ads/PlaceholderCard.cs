/*
 * Shows one full-screen ad from its countdown to its fade. The constructor builds every part once,
 * and Refresh then moves the same parts to match the countdown it is given. The lower end of the
 * panel holds either the countdown or the Continue button, and Refresh swaps them when the
 * countdown is over. ShowLeaving plays the exit, for a share that runs from 0 to 1.
 */
using Hollowgate.Content.Interface;
using Hollowgate.Engine.UI;
using Hollowgate.StandIns;
using Tavrin.Ads;

namespace Hollowgate.Content.Ads;

/// <summary>The full-screen placeholder ad: a poster, a plain word on what it is, and a countdown that ends in a button.</summary>
internal sealed class PlaceholderCard : IAdCard
{
    private const float PopSeconds = 0.25f;
    private const float PopFromScale = 0.85f;

    private readonly CanvasGroup fader;
    private readonly SceneObject panel;
    private readonly AdPoster poster;
    private readonly SceneObject waiting;
    private readonly Image bar;
    private readonly Label status;
    private readonly Button closeButton;
    private readonly Button continueButton;
    /// <summary>
    /// No countdown shows -1 seconds, so the first Refresh passes the early return and sets the
    /// text and both buttons.
    /// </summary>
    private int shownSeconds = -1;

    public PlaceholderCard(SceneObject canvas, AdsType format, Action click, Action close)
    {
        bool isRewarded = format == AdsType.Rewarded;
        Root = canvas;
        fader = Root.Add<CanvasGroup>();
        Root.AddGroup("Backdrop", Place.Fill()).Add(new Image { Color = Inks.Outline with { A = 0.92f } });

        panel = Root.AddFrame(Frames.Panel, Place.Centre(0, -10, 940, 1480));
        panel.AddRibbon(Frames.BlueRibbon, TitleOf(format), Place.Top(0, 16, 700, 170));
        poster = new AdPoster(panel, Place.Top(0, 510, AdPoster.Size.X, AdPoster.Size.Y));
        poster.Root.MakeButton(click).ShowsState = false;
        panel.AddText("This is a placeholder", 60, Place.Top(0, 960, 800, 80), Inks.Gold);
        panel.AddParagraph("There is no real ad here,\nand nothing leaves your computer.", 38, Place.Top(0, 1062, 800, 110));
        status = panel.AddText("", 50, Place.Bottom(0, 300, 800, 70));

        waiting = panel.AddGroup("Countdown", Place.Bottom(0, 165, 760, 150));
        bar = waiting.AddBar(isRewarded ? Frames.GreenBar : Frames.BlueBar, Place.Top(0, 36, 700, 64));
        if (isRewarded)
        {
            waiting.AddPicture(Icons.Gift, Place.TopRight(40, 28, 112, 112));
            waiting.AddText("Closing early gives no reward", 34, Place.Bottom(0, 30, 760, 48), Inks.Pale);
        }

        // It takes the same place as the countdown group, and both are active until the first
        // Refresh hides one of them. It runs the same close action as the corner button.
        continueButton = panel.AddButton("Continue", Frames.GoButton, Place.Bottom(0, 165, 520, 150), close);
        continueButton.WithCaption("Continue", 62);
        closeButton = panel.AddCloseButton(close);
    }

    public SceneObject Root { get; }

    public void Refresh(AdCountdown countdown)
    {
        // The pop is over after 0.25 seconds, and the cap at 1 holds the panel at full size from
        // then on. OutBack swings a little past 1 on the way, which float.Lerp lets through, so
        // the panel briefly grows beyond its final size.
        float popped = Ease.OutBack.Apply(Math.Min(countdown.Elapsed / PopSeconds, 1));
        panel.Transform.LocalScale = new Vector3(float.Lerp(PopFromScale, 1, popped));
        poster.Pose(countdown.Elapsed);
        bar.FillAmount = countdown.Progress;
        // The steps above move smoothly and run on each call; those below run only when the whole
        // second changes. IsOver and CanClose are therefore picked up only together with a new
        // SecondsLeft.
        if (countdown.SecondsLeft == shownSeconds)
            return;

        shownSeconds = countdown.SecondsLeft;
        status.Text = StatusOf(countdown);
        waiting.SetActive(!countdown.IsOver);
        continueButton.Owner.SetActive(countdown.IsOver);
        closeButton.Interactable = countdown.CanClose;
    }

    public void ShowLeaving(float share)
    {
        // A card that is fading must not take another press.
        fader.BlocksRaycasts = false;
        fader.Alpha = 1 - Ease.OutQuad.Apply(share);
        // This writes the same scale as Refresh, so a Refresh during the exit would undo the
        // shrinking. At a share of 0.5 the panel stands at 0.925.
        panel.Transform.LocalScale = new Vector3(float.Lerp(1, PopFromScale, share));
    }

    private static string TitleOf(AdsType format) => format switch
    {
        AdsType.Rewarded => "Rewarded Ad",
        AdsType.AppOpen => "Welcome Back",
        _ => "Ad Break",
    };

    private static string StatusOf(AdCountdown countdown) => (countdown.Format, countdown.IsOver) switch
    {
        (AdsType.Rewarded, false) => $"Reward in {countdown.SecondsLeft}",
        (AdsType.Rewarded, true) => "<color=#8BEA45>Reward earned!</color>",
        (_, false) => $"You can close this in {countdown.SecondsLeft}",
        (_, true) => "Thanks for waiting!",
    };
}
