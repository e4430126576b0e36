namespace Orvane;

/// <summary>A soldier's place: its level, its bought kinds and its record. A tap in the upgrade view opens its shop.</summary>
public sealed class Platform : Component
{
    /// <summary>The slot that needs no buying.</summary>
    public const int FreeSlot = 0;

    public static readonly Vector2 BarSize = new(1.96f, 0.21f);

    public Soldier? soldier;

    /// <summary>The reload bar's fill, which the charging soldier draws.</summary>
    public SpriteRenderer? fill;

    /// <summary>The whole reload bar.</summary>
    public SceneObject FillObj = null!;
    public Vector2 originalSize;
    public int id;

    /// <summary>The upgrade level, from 0.</summary>
    public int idUpgrade;
    public RawUpgradePlatform data = null!;
    public List<SoldierType> ownedSoldiers = [];
    public SceneObject arrow = null!;
    public SceneObject iconBullet = null!;
    public WorldText txLevel = null!;

    private Camera cam = null!;

    private static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    private RawUpgradePlatform Row => GameManager.Instance.rawUpgradePlatformData.rawUpgradePlatforms[idUpgrade];

    /// <summary>The level that an upgrade buys; none at the last level.</summary>
    public RawUpgradePlatform? NextLevel =>
        GameManager.Instance.rawUpgradePlatformData.rawUpgradePlatforms.ElementAtOrDefault(idUpgrade + 1);

    private PlatformSaveData? Record => Profile.platformDatas.Find(record => record.id == id);

    public void SetInfor()
    {
        originalSize = BarSize;
        if (!GameManager.IsPresent)
            return;

        data = Row;

        // The arrow promises what the shop sells: the next level, at its price.
        arrow.SetActive(NextLevel is { } next && Profile.gold >= next.price);
        ShowLevel();
    }

    /// <summary>Gives the soldier the attack bonus of the platform's level.</summary>
    public void SetData()
    {
        data = Row;
        soldier?.soldierShoot.SetDamage(data.bonusAtk);
    }

    public void SpawnSoldier()
    {
        if (soldier is not null)
            return;
        TakeSoldier(SoldierType.Pistol);
        SetData();
    }

    public void Show()
    {
        Owner.SetActive(true);
        SpawnSoldier();
    }

    public void AssignSoldier(SoldierType newType)
    {
        ReturnSoldier();
        TakeSoldier(newType);
        Own(newType);
        SetData();
        SavePlatformData();
        Log.Info($"Platform {id} đã assign soldier mới: {newType}");
    }

    public void SetUpgrade()
    {
        idUpgrade++;
        SavePlatformData();
    }

    /// <summary>Back to the first level and the pistol; only the free slot stays on the field.</summary>
    public void ResetForNewCity()
    {
        idUpgrade = 0;
        ownedSoldiers = [SoldierType.Pistol];
        ShowLevel();
        ReturnSoldier();
        Owner.SetActive(id == FreeSlot);
        if (id == FreeSlot)
            TakeSoldier(SoldierType.Pistol);
        SavePlatformData();
    }

    /// <summary>Writes the platform's record and saves the whole profile.</summary>
    public void SavePlatformData()
    {
        PlatformSaveData? record = Record;
        if (record is null)
            Profile.platformDatas.Add(record = new PlatformSaveData { id = id });

        record.idUpgrade = idUpgrade;
        record.ownedSoldiers = [.. ownedSoldiers];
        record.soldierType = soldier?.type ?? SoldierType.Pistol;
        Profile.Save();
    }

    public void LoadPlatformData()
    {
        if (id != FreeSlot && !Profile.GetUnlockedSlot(id))
        {
            Owner.SetActive(false);
            return;
        }

        if (Record is { } record)
        {
            idUpgrade = record.idUpgrade;
            ownedSoldiers = [.. record.ownedSoldiers];

            // The label was written when the platform was enabled, before its level was restored.
            ShowLevel();
            TakeSoldier(record.soldierType);
            SetData();
        }

        Show();
    }

    protected override void OnEnable()
    {
        SetInfor();
        EventManager.Instance.AddListener<PlayGameEvent>(PlayGameCallBack);
        EventManager.Instance.AddListener<OnHomeEvent>(OnHomeCallBack);
        Own(SoldierType.Pistol);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<PlayGameEvent>(PlayGameCallBack);
        EventManager.Instance.RemoveListener<OnHomeEvent>(OnHomeCallBack);
    }

    protected override void OnStart()
    {
        cam = Camera.Main!;
        FillObj.SetActive(false);
        LoadPlatformData();

        // Showing the platform has already given it a pistol if it had no soldier, and its bonus. A bought slot for which
        // not even a pistol could be made stays off the field; the free slot stays, to take one later.
        if (soldier is null && id != FreeSlot)
            Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!GameController.Instance.isHome && FieldTouch.Tap is { } screenPos)
            TryClick(screenPos);
    }

    private void PlayGameCallBack(PlayGameEvent e) => FillObj.SetActive(true);

    private void OnHomeCallBack(OnHomeEvent e)
    {
    }

    private void TryClick(Vector2 screenPos)
    {
        if (FieldTouch.Hits(Owner, cam, screenPos))
            OnClick();
    }

    private void OnClick()
    {
        Log.Info("OnClick");
        if (Input.IsPointerOverInterface())
            Log.Info("Nếu chuột đang ở trên UI thì bỏ qua");
        else if (FieldTouch.IsFingerOverInterface)
            Log.Info("Nếu là mobile, cần kiểm tra touch riêng:");
        else if (GameController.Instance.gameState == GameState.PreGame)
            UIMainManager.Instance.shopSoldierPanel.Open(this);
    }

    private void ShowLevel() => txLevel.Text = $"Lv {idUpgrade + 1}";

    private void Own(SoldierType kind)
    {
        if (!ownedSoldiers.Contains(kind))
            ownedSoldiers.Add(kind);
    }

    private void TakeSoldier(SoldierType kind)
    {
        soldier = GameManager.Instance.objectPool.InstatiateSoldier(kind, Transform.Position);
        soldier?.SetPlatform(this);
    }

    private void ReturnSoldier()
    {
        if (soldier is not null)
            GameManager.Instance.objectPool.DestroySoldier(soldier.type, soldier.Owner);
        soldier = null;
    }
}
