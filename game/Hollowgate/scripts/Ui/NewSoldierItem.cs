namespace Orvane;

/// <summary>One newly available kind of soldier: its name and portrait.</summary>
public sealed class NewSoldierItem : Component
{
    public SoldierType type;
    public Label soldierName = null!;
    public Image soldierIcon = null!;

    public void SetInfo()
    {
        soldierName.Text = type.ToString();
        soldierIcon.Picture = GameManager.Instance.spriteCollection.GetSoldierSprite(type);
    }
}
