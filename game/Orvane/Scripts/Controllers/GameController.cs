/*
 * Holds what a running wave shares with the rest of the scene: its phase, the zombies left to die
 * and the gold collected. CheckWin takes one call for each death, and the death that empties the
 * count runs Win; Lose is the other ending. Both leave the InGame phase first, then record the
 * result through NextWave, clear the board and hurry the soldiers back. Between waves it answers
 * two events, showing and saving a platform whose slot was bought and moving the camera between
 * the home and upgrade views.
 */
using Lumora.Core.Runtime.Singleton;

namespace Orvane;

/// <summary>The hub of the match: its phase, the running wave's zombies and gold, how it ends, and the camera's views.</summary>
public sealed class GameController : Singleton<GameController>
{
    private const float HurryBackSeconds = 1;
    private const int WinsBetweenRatingPrompts = 3;
    private const int DebugGold = 10000;

    public List<Platform> allPlatforms = [];
    public GameState gameState;
    public SpawnZombie spawnZombie = null!;
    public MapController mapController = null!;
    public ZombieLaneManager zombieLaneManager = null!;

    /// <summary>The zombies of the running wave that have yet to die, spawned or not.</summary>
    public int curNumberZombie;
    public int totalCoinInWave;

    public Transform pointSpawnModel = null!;
    public ModelSoldier? curModelSoldier;
    public ModelSoldierPreview modelSoldierPreview = null!;
    public SceneObject modelSoldierIndex = null!;

    /// <summary>Where the camera stands in the upgrade view.</summary>
    public Vector3 cameraPosition;
    public Transform cam = null!;

    /// <summary>Where the camera stands in the home view and during a wave.</summary>
    public Vector3 originalCamPos;
    public float camMoveTime = 0.5f;

    public int winCount;
    public bool isHome;

    private static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    public override void Init()
    {
    }

    /// <summary>Counts one death, and tells whether it won the wave.</summary>
    public bool CheckWin()
    {
        // The phase is tested first, so a death outside a wave does not touch the count. With 2
        // zombies left, one death leaves 1 and returns false, and the next leaves 0 and wins.
        if (gameState != GameState.InGame || --curNumberZombie > 0)
            return false;

        Win();
        return true;
    }

    public void Win()
    {
        // Leaving InGame before anything else makes CheckWin refuse further deaths, so clearing
        // the board cannot win the wave twice.
        gameState = GameState.PreGame;
        winCount++;
        // Read before ClearBoard resets the spawner, because the list describes the wave that has
        // just ended.
        List<ZombieType> met = spawnZombie.GetSpawnedUniqueZombieTypes();
        Profile.UnlockZombieTypes(met);
        UIMainManager.Instance.zombieIndexPanel.SetInfo(met);
        Profile.NextWave(true);
        ClearBoard();
        mapController.barrier.fillObj.SetActive(false);
        EventManager.Instance.Raise(new WinEvent());
        UIMainManager.Instance.winPanel.Open();
        HurrySoldiersBack();
    }

    public void Lose()
    {
        gameState = GameState.PreGame;
        UIMainManager.Instance.losePanel.Open();
        Profile.NextWave(false);
        ClearBoard();
        mapController.Explode();
        HurrySoldiersBack();
    }

    public void SetGoldInWave(int amount)
    {
        // Adds in 64 bits and clamps to the int range: 2147483000 plus 1000 is stored as
        // 2147483647 instead of wrapping to a negative total.
        totalCoinInWave = int.CreateSaturating((long)totalCoinInWave + amount);
        UIMainManager.Instance.inGamePanel.SetGoldCollected(totalCoinInWave);
    }

    /// <summary>
    /// Goes through SetGoldInWave with the negated total, 250 plus -250 for example, so that the
    /// panel shows the 0 as well.
    /// </summary>
    public void ResetGoldInWave() => SetGoldInWave(-totalCoinInWave);

    public void ShowAllBuySlots()
    {
        foreach (BuySlot slot in mapController.listBuySlot)
            slot.Owner.SetActive(!slot.unlocked);
    }

    public void HideAllBuySlots() => mapController.HideBuySlots();

    public void ResetAllPlatforms()
    {
        foreach (Platform platform in allPlatforms)
            platform.ResetForNewCity();
    }

    public void ShowModelSoldier() => modelSoldierIndex.SetActive(true);

    public void HideModelSoldier() => modelSoldierIndex.SetActive(false);

    /// <summary>
    /// True at 3, 6 and 9 wins, and also at 0, so it is meaningful only once Win has raised the
    /// count.
    /// </summary>
    public bool CheckShowRating() => winCount % WinsBetweenRatingPrompts == 0;

    /// <summary>For debugging; nothing in the game calls it.</summary>
    public void HackGold() => Profile.ChangeGold(DebugGold);

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<BuySlotEvent>(BuySlotCallBack);
        EventManager.Instance.AddListener<HomeSelectItemEvent>(HomeSelectCallBack);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<BuySlotEvent>(BuySlotCallBack);
        EventManager.Instance.RemoveListener<HomeSelectItemEvent>(HomeSelectCallBack);
    }

    protected override void OnStart()
    {
        gameState = GameState.PreGame;
        isHome = true;
    }

    private void HomeSelectCallBack(HomeSelectItemEvent e)
    {
        // The other tabs leave both isHome and the camera as they were.
        if (e.type is not (HomeSelectType.Home or HomeSelectType.Upgrade))
            return;

        isHome = e.type == HomeSelectType.Home;
        cam.TweenPosition(isHome ? originalCamPos : cameraPosition, camMoveTime).Eased(Ease.OutQuad);
    }

    private void BuySlotCallBack(BuySlotEvent e)
    {
        if (allPlatforms.Find(candidate => candidate.id == e.id) is not { } platform)
        {
            Log.Warning($"Không tìm thấy Platform có id = {e.id}");
            return;
        }

        platform.Show();
        platform.SavePlatformData();
    }

    private void ClearBoard()
    {
        spawnZombie.ResetGame();
        mapController.ResetGame();
    }

    private void HurrySoldiersBack()
    {
        // The faster return lasts for HurryBackSeconds, after which the delayed call restores the
        // speed.
        mapController.UpSpeedSoldierBack();
        Tweens.After(HurryBackSeconds, mapController.UnSpeedSoldierBack).For(this);
    }
}
