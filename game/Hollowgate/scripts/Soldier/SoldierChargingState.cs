/*
 * Counts the soldier's reload time down and adds a unit of ammunition whenever it runs out, until
 * the limit is reached. Enter must run before Update, because it takes the platform and the bar's
 * full size. The charging flag gates the loading: a drag clears it without leaving the state, and
 * the end of a wave calls Exit while the state stays current.
 */
using Orvane;

/// <summary>Stands on the platform and loads one unit of ammunition after another, drawing the reload bar.</summary>
public sealed class SoldierChargingState : ISoldierState
{
    private const float IconDipScale = 0.8f;
    private const float IconDipSeconds = 0.15f;

    private Platform? platform;
    private float totalReloadTime;
    private Vector2 sizeCache;
    private float originalWidth;

    public void Enter(Soldier soldier)
    {
        soldier.charging = true;
        soldier.StandOnPlatform();
        // This is a full reload, because Exit restores the time before any new Enter; a
        // half-loaded unit is lost on the way.
        totalReloadTime = soldier.reloadTime;
        platform = soldier.platform;
        sizeCache = platform?.originalSize ?? Vector2.Zero;
        originalWidth = sizeCache.X;
        soldier.StartRoutine(ShowBarNextFrame());
    }

    public void Update(Soldier soldier)
    {
        if (soldier.currentAmmo >= soldier.maxAmmo || !soldier.charging)
            return;

        soldier.reloadTime -= Time.Delta;
        // With 2 seconds in all and 0.5 left, the bar is at 0.75 of its width.
        sizeCache.X = originalWidth * (1 - soldier.reloadTime / totalReloadTime);
        platform?.fill?.Size = sizeCache;
        if (soldier.reloadTime > 0)
            return;

        soldier.SetAmmo(soldier.currentAmmo + 1);
        soldier.reloadTime = soldier.data.reloadtime;
        if (platform is not null)
            Bounce(platform.iconBullet.Transform);
    }

    public void Exit(Soldier soldier)
    {
        soldier.charging = false;
        soldier.reloadTime = soldier.data.reloadtime;
        soldier.anim.SetBool(AnimatorParameters.IDLE, false);
        platform?.FillObj?.SetActive(false);
    }

    private static void Bounce(Transform icon) =>
        icon.TweenScale(new Vector3(IconDipScale), IconDipSeconds)
            .Eased(Ease.InBounce)
            .OnComplete(() => icon.TweenScale(Vector3.One, IconDipSeconds).Eased(Ease.OutBounce));

    private IEnumerator<Wait?> ShowBarNextFrame()
    {
        yield return Wait.NextFrame;
        platform?.FillObj?.SetActive(true);
    }
}
