/*
 * Shows a zombie kind as either a named picture or its locked counterpart, as the caller of
 * SetInfo decides.
 */
namespace Orvane;

/// <summary>One cell of the zombie index.</summary>
public sealed class ZombieItem : Component
{
    public ZombieType type;
    public Label name = null!;
    public Label lockedName = null!;
    public Image icon = null!;
    public Image darkIcon = null!;

    public void SetInfo(bool isUnlocked)
    {
        name.Owner.SetActive(isUnlocked);
        icon.Owner.SetActive(isUnlocked);
        lockedName.Owner.SetActive(!isUnlocked);
        darkIcon.Owner.SetActive(!isUnlocked);
        name.Text = type.ToString();
        // Both icons get the picture whatever the state, so only their visibility tells locked
        // from unlocked.
        icon.Picture = darkIcon.Picture = GameManager.Instance.spriteCollection.GetZombieSprite(type);
    }
}
