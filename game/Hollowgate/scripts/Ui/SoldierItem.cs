/*
 * Fills one shop cell from the soldier table and turns its clicks into purchases, assignments and
 * previews. SetInfor must run before OnBuy, because it loads the row whose price OnBuy reads. A
 * purchase runs straight on into OnAssign. Assigning and previewing both raise SoldierPreview,
 * which enabled cells listen to, so the shine moves to the cell of the previewed type.
 */
namespace Orvane;

/// <summary>One kind of soldier in the shop's list: locked, for sale, owned, or on the platform.</summary>
public sealed class SoldierItem : Component
{
    public SoldierType type;
    public Image icon = null!;
    public Image darkIcon = null!;
    public Label name = null!;
    public Label price = null!;
    public SceneObject Assign = null!;
    public SceneObject Assigned = null!;
    public Button Buy = null!;
    public ShinyEffect effect = null!;

    private Rawsoldier data = null!;
    private Color? affordableColor;

    private static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    private static ShopSoldierPanel Shop => UIMainManager.Instance.shopSoldierPanel;

    public void SetInfor()
    {
        // The enum value is the row index, so the table must keep the order of SoldierType.
        data = GameManager.Instance.soldierData.rawsoldiers[(int)type];
        icon.Picture = darkIcon.Picture = GameManager.Instance.spriteCollection.GetSoldierSprite(type);
        name.Text = type.ToString();
        price.Text = data.price.ToString();
        // Keeps the label's own colour on the first call only. Later calls may find the label
        // already red, and that must not become the affordable colour.
        affordableColor ??= price.Color;
        price.Color = Profile.gold < data.price ? Color.Red : affordableColor.Value;
    }

    public void SetState(bool isUnlocked, bool owned, bool assigned, bool canBuy)
    {
        darkIcon.Owner.SetActive(!isUnlocked);
        icon.Owner.SetActive(isUnlocked);
        Buy.Owner.SetActive(isUnlocked && !owned);
        Buy.Interactable = canBuy;
        Assign.SetActive(isUnlocked && owned && !assigned);
        Assigned.SetActive(isUnlocked && owned && assigned);
    }

    /// <summary>Buys the kind and puts it on the platform at once.</summary>
    public void OnBuy()
    {
        // Gold may have changed since SetState enabled the button, so the price is checked again
        // before anything is taken.
        if (Profile.gold < data.price)
        {
            Buy.Interactable = false;
            return;
        }

        Profile.ChangeGold(-data.price);
        Shop.OnBuySoldier(type);
        Assign.SetActive(false);
        Buy.Owner.SetActive(false);
        OnAssign();
    }

    public void OnAssign()
    {
        Shop.OnAssignSoldier(type);
        EventManager.Instance.Raise(new AssignSoldierEvent(type));
        Shop.UpdateSoldierPreview(type);
        // Comes back to this cell too, through SoldierPreviewCallback, and lights its effect.
        EventManager.Instance.Raise(new SoldierPreview(type));
    }

    public void OnClickPreview()
    {
        EventManager.Instance.Raise(new SoldierPreview(type));
        ShowPreviewModel(type);
    }

    public void ShowPreviewModel(SoldierType kind) => ModelSoldierPreview.Display(kind);

    protected override void OnEnable() => EventManager.Instance.AddListener<SoldierPreview>(SoldierPreviewCallback);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<SoldierPreview>(SoldierPreviewCallback);

    protected override void OnStart() => effect.Enabled = false;

    private void SoldierPreviewCallback(SoldierPreview e) => effect.Enabled = e.type == type;
}
