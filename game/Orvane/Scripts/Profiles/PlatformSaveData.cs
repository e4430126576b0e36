namespace Orvane;

/// <summary>The saved state of one platform. The names and order of the fields are the stored format.</summary>
public sealed class PlatformSaveData
{
    public int id;
    public int idUpgrade;
    public List<SoldierType> ownedSoldiers = [];
    public SoldierType soldierType;
}
