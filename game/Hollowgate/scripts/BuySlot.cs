namespace Orvane;

/// <summary>The price tag where a platform could stand. A tap buys the platform with the same id.</summary>
public sealed class BuySlot : Component
{
    private const float UnaffordableAlpha = 0.5f;

    public int id;
    public RawBuySlot data = null!;
    public WorldText price = null!;
    public SpriteRenderer coin = null!;
    public SpriteRenderer sprite = null!;
    public bool unlocked;

    private Camera cam = null!;

    private static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    public void SetInfor()
    {
        data = GameManager.Instance.rawBuySlotData.rawBuySlots[id];
        price.Text = FormatNumber.FormatNumberInt(data.Price);

        // A fresh profile does not mark the free slot as bought, though its platform is there.
        unlocked = id == Platform.FreeSlot || Profile.GetUnlockedSlot(id);
        Owner.SetActive(!unlocked);
        if (!unlocked)
            ShowAffordability();
    }

    /// <summary>Fades the tag while the gold does not cover its price.</summary>
    public void ShowAffordability()
    {
        float alpha = Profile.gold < data.Price ? UnaffordableAlpha : 1;
        foreach (Renderer part in (ReadOnlySpan<Renderer>)[sprite, price, coin])
            part.Color = part.Color with { A = alpha };
    }

    protected override void OnEnable() => SetInfor();

    protected override void OnStart()
    {
        cam = Camera.Main!;
        SetInfor();
    }

    protected override void OnUpdate()
    {
        if (FieldTouch.Tap is { } screenPos)
            TryClick(screenPos);
    }

    private void TryClick(Vector2 screenPos)
    {
        if (FieldTouch.Hits(Owner, cam, screenPos))
            OnClick();
    }

    private void OnClick()
    {
        if (Profile.gold < data.Price)
            return;

        Profile.ChangeGold(-data.Price);
        Log.Info("OnClick");
        price.Text = "";
        Owner.SetActive(false);

        // The event saves the profile, and that save must hold the slot as well as what it cost.
        unlocked = true;
        Profile.SetUnlockSlot(id);
        EventManager.Instance.Raise(new BuySlotEvent(id));
    }
}
