namespace Orvane;

/// <summary>The loading screen's offline notice, shown by switching its object on.</summary>
public sealed class NetworkErrorPanel2 : Component
{
    public bool IsActive { get; private set; }

    public void SetShow()
    {
        if (!IsActive)
            Owner.SetActive(true);
    }

    public void SetHide()
    {
        if (Owner.IsActive)
            Owner.SetActive(false);
    }

    public void OnTap() => Owner.SetActive(false);

    protected override void OnEnable() => IsActive = true;

    protected override void OnDisable() => IsActive = false;
}
