namespace Hollowgate.StandIns;

/// <summary>One full-screen ad from the show call to its dismissal. All that time the game stands still behind it.</summary>
public sealed class FullScreenShow : ITakeover
{
    /// <summary>A closed card holds the game while it fades, or the second half of a double click would press what lies under it.</summary>
    public const float LeavingSeconds = 0.3f;

    private readonly LocalAdFormat source;
    private readonly string unitId;
    private readonly IAdCard card;
    private readonly long shownInFrame = Time.Frame;
    private bool isDisplayed;
    private bool isClosing;
    private float leavingFor;

    internal FullScreenShow(LocalAdFormat source, string unitId, IAdLook look)
    {
        this.source = source;
        this.unitId = unitId;
        Countdown = new AdCountdown(source.Format, Elapsed: 0);
        card = look.BuildCard(source.Format, source.ReportClick, Close);
        card.Refresh(Countdown);
        Scenes.Add(Root).KeepAcrossScenes();
    }

    public SceneObject Root => card.Root;

    public AdCountdown Countdown { get; private set; }

    /// <summary>What the close button does: stops the countdown and lets the card leave, if it may be closed yet.</summary>
    public void Close() => isClosing |= Countdown.CanClose;

    public void Update(float realSeconds)
    {
        // The service never answers in the frame of the show call, which a click makes before this frame's update.
        if (Time.Frame == shownInFrame)
            return;

        if (!isDisplayed)
        {
            isDisplayed = true;
            Report(source.Callbacks.Displayed);
            Report(() => source.ReportRevenue(unitId));
        }

        if (isClosing)
            Leave(realSeconds);
        else
            CountDown(realSeconds);
    }

    private void CountDown(float realSeconds)
    {
        bool hadEarnedReward = Countdown.HasEarnedReward;
        Countdown = Countdown with { Elapsed = Countdown.Elapsed + realSeconds };
        card.Refresh(Countdown);
        if (Countdown.HasEarnedReward && !hadEarnedReward)
            Report(source.Callbacks.RewardReceived);
    }

    private void Leave(float realSeconds)
    {
        leavingFor += realSeconds;
        if (leavingFor < LeavingSeconds)
        {
            card.ShowLeaving(leavingFor / LeavingSeconds);
            return;
        }

        Root.SetActive(false);
        Root.Destroy();
        Application.Current.Takeover = null;
        Report(source.Callbacks.Dismissed);
    }

    /// <summary>A failure in the game's handler must not leave the player stuck behind the card.</summary>
    private static void Report(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Errors.Report(error);
        }
    }
}
