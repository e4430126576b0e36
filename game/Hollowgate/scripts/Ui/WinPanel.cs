namespace Orvane;

/// <summary>The screen after a won wave. After a city's last wave its only way out is Home, which begins the next city.</summary>
public sealed class WinPanel : ResultPanel
{
    public SceneObject collectX2 = null!;
    public SceneObject next = null!;

    protected override int EndedWave => Profile.curWave - 1;

    public override void SetInfor()
    {
        base.SetInfor();
        next.SetActive(!Profile.IsCityFinished);
        collectX2.SetActive(!Profile.IsCityFinished);
    }

    /// <summary>Home hides the screen before the rating prompt opens; the other ways out open the prompt first.</summary>
    public void OnHome()
    {
        ReturnHome();
        PayWaveGold();
        Hide();
        Panels.ratingPanel.Open();
        BeginNextCityIfFinished();
    }

    public void OnNext() => LeaveForWave();

    protected override void OnStart() => StartRoutine(ResumeFinishedCity());

    protected override void Leave()
    {
        Panels.ratingPanel.Open();
        Hide();
    }

    private static void BeginNextCityIfFinished()
    {
        if (!Profile.IsCityFinished)
            return;

        Profile.NextCity();
        Panels.newSoldierPanel.Open(Profile.curCity);
    }

    // The game may have been closed on this screen after a city's last wave. Every platform must have started first.
    private static IEnumerator<Wait?> ResumeFinishedCity()
    {
        yield return Wait.EndOfFrame;
        BeginNextCityIfFinished();
    }
}
