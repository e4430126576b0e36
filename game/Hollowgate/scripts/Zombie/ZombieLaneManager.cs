/*
 * Keeps one occupied flag per lane, which a zombie sets when it starts to attack, checks before a
 * side-step and clears when it dies. Going home clears them all.
 */
namespace Orvane;

/// <summary>The lanes: where each ends, and whether a zombie is attacking from it.</summary>
public sealed class ZombieLaneManager : Component
{
    /// <summary>
    /// Holds the manager that woke last, so a newly loaded one takes over.
    /// </summary>
    private static readonly AppLocal<ZombieLaneManager> LastWoken = new();

    public Transform[] laneTargets = [];

    private bool[] laneOccupied = [];

    public static ZombieLaneManager Instance => LastWoken.Value;

    public Transform GetLaneTarget(int laneIndex) => laneTargets[laneIndex];

    public bool IsLaneOccupied(int laneIndex) => laneOccupied[laneIndex];

    public void SetLaneOccupied(int laneIndex, bool occupied) => laneOccupied[laneIndex] = occupied;

    public void ResetGame() => Array.Clear(laneOccupied);

    protected override void OnWake()
    {
        // Sized from laneTargets, so one index from 0 to Length - 1 fits both arrays. Callers must
        // check the range, as Zombie.IsFree does.
        laneOccupied = new bool[laneTargets.Length];
        LastWoken.Value = this;
    }

    protected override void OnEnable() => EventManager.Instance.AddListener<OnHomeEvent>(OnHomeCallBack);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<OnHomeEvent>(OnHomeCallBack);

    private void OnHomeCallBack(OnHomeEvent e) => ResetGame();
}
