using Lumora.Core.Runtime.EventManager;
using Lumora.Core.Runtime.Pool;
using Orvane;

namespace Hollowgate.Content.Battlefield;

/// <summary>Stocks the pools in the quiet first seconds of a wave, so that its busiest frames need not copy zombies too.</summary>
internal sealed class ZombieReserve : Component
{
    /// <summary>More of one kind are seldom alive at once.</summary>
    private const int MostOfAKind = 40;

    protected override void OnEnable() => EventManager.Instance.AddListener<PlayGameEvent>(OnPlay);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<PlayGameEvent>(OnPlay);

    private void OnPlay(PlayGameEvent e)
    {
        StopAllRoutines();
        StartRoutine(Stock());
    }

    private IEnumerator<Wait?> Stock()
    {
        // By the next frame the spawner has chosen its rows.
        yield return Wait.NextFrame;
        foreach (var rows in (Owner.Require<SpawnZombie>().waveSpawnList ?? []).GroupBy(row => row.ZombieType))
        {
            if (!GameManager.Instance.objectPool.zombieDict.TryGetValue(rows.Key, out Zombie? template))
                continue;

            TemplatePool pool = TemplatePoolManager.GetPool(template, true)!;
            for (int missing = Math.Min(rows.Sum(row => row.count), MostOfAKind) - pool.Cached; missing > 0; missing--)
            {
                pool.Preload(1);
                yield return Wait.NextFrame;
            }
        }
    }
}
