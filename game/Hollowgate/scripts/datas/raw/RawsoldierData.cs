namespace Orvane;

/// <summary>The soldier table: row i belongs to <see cref="SoldierType"/> i.</summary>
public sealed class RawsoldierData : DataAsset
{
    public List<Rawsoldier> rawsoldiers = [];
}
