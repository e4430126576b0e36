namespace Orvane;

/// <summary>Presents the kinds of soldier that a new city makes available.</summary>
public sealed class NewSoldierPanel : GamePanel
{
    public SceneObject newSoldierItem = null!;
    public RawsoldierData data = null!;
    public Transform container = null!;

    private readonly List<SceneObject> instantiatedItems = [];

    [NotCopied]
    public List<NewSoldierItem> newSoldiers { get; } = [];

    /// <summary>Shows the kinds that this city unlocks; with none, the screen stays hidden.</summary>
    public void Open(int cityToUnlock)
    {
        instantiatedItems.ForEach(cell => cell.Destroy());
        instantiatedItems.Clear();
        newSoldiers.Clear();

        foreach (Rawsoldier row in data.rawsoldiers.Where(row => row.unlock == cityToUnlock))
        {
            SceneObject cell = newSoldierItem.Copy(container);
            var item = cell.Require<NewSoldierItem>();
            item.type = row.SoldierType;
            item.SetInfo();
            newSoldiers.Add(item);
            instantiatedItems.Add(cell);
        }

        if (newSoldiers.Count > 0)
            Show();
    }

    public void OnClaim()
    {
        Hide();
        ReturnHome();
    }
}
