namespace Orvane;

// How a soldier answers the start and the end of a wave. At the end its state is left but stays current, so one that
// is out in the field still walks back by itself.
public sealed partial class Soldier
{
    private const float ResetDelayAfterWave = 1;
    private const float ResetDelayAtHome = 0.5f;

    private string ResetId => field ??= $"Soldier {InstanceId} reset";

    private void Subscribe()
    {
        EventManager.Instance.AddListener<PlayGameEvent>(PlayGameCallBack);
        EventManager.Instance.AddListener<LoseEvent>(LoseCallBack);
        EventManager.Instance.AddListener<WinEvent>(WinCallBack);
        EventManager.Instance.AddListener<OnHomeEvent>(OnHomeCallBack);
    }

    private void Unsubscribe()
    {
        EventManager.Instance.RemoveListener<PlayGameEvent>(PlayGameCallBack);
        EventManager.Instance.RemoveListener<LoseEvent>(LoseCallBack);
        EventManager.Instance.RemoveListener<WinEvent>(WinCallBack);
        EventManager.Instance.RemoveListener<OnHomeEvent>(OnHomeCallBack);
    }

    private void PlayGameCallBack(PlayGameEvent e)
    {
        // A reset left over from the last wave would put the soldier out of action for this one.
        Tweens.Kill(ResetId);
        AbandonDrag();
        SetActiveCollider(true);
        SetAmmo(0);
        tAmmo.Owner.SetActive(true);
        ChangeState(new SoldierChargingState());
    }

    private void WinCallBack(WinEvent e)
    {
        currentState?.Exit(this);
        ResetAfter(ResetDelayAfterWave, StandDown);
    }

    private void LoseCallBack(LoseEvent e)
    {
        currentState?.Exit(this);
        ResetAfter(ResetDelayAfterWave, Retire);
    }

    private void OnHomeCallBack(OnHomeEvent e)
    {
        currentState?.Exit(this);
        StandOnPlatform();
        ResetAfter(ResetDelayAtHome, Retire);
    }

    private void ResetAfter(float seconds, Action reset) => Tweens.After(seconds, reset).WithId(ResetId).For(this);

    private void StandDown()
    {
        AbandonDrag();
        charging = false;
        tAmmo.SetNumber(currentAmmo);
        tAmmo.Owner.SetActive(false);
        platform?.FillObj.SetActive(false);
    }

    private void Retire()
    {
        StandDown();
        tAmmo.SetNumber(0);
        SetActiveCollider(false);
    }

    private void AbandonDrag()
    {
        isDragging = false;

        // The release of an abandoned drag does nothing, so it would leave the marker and the cone on the field.
        ShowDropGuides(false);
    }
}
