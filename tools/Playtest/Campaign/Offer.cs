namespace Hollowgate.Playtest.Campaign;

/// <summary>Something that is for sale between two waves.</summary>
/// <param name="Gain">What it adds, in damage a second.</param>
/// <param name="Buy">The taps that buy it.</param>
internal sealed record Offer(string Name, int Price, float Gain, Action<Menus> Buy)
{
    /// <summary>No kind answers every wave, so each further one of a kind is worth less.</summary>
    private const float WorthOfAnother = 0.7f;

    /// <summary>The barrier's next level; none at the last.</summary>
    public static Offer? Barrier =>
        Tables.rawUpgradeBarrierData.rawUpgradeBarriers.ElementAtOrDefault(Sight.Profile.levelBarrier + 1) is { } next
            ? new Offer("barrier", next.Price, 0, menus => menus.UpgradeBarrier())
            : null;

    /// <summary>The cheapest platform that is not bought yet.</summary>
    public static Offer? Slot => Sight.Field.listBuySlot.Where(slot => !slot.unlocked).MinBy(slot => slot.data.Price) is { } slot
        ? new Offer("platform", slot.data.Price, Experience.Firepower(SoldierType.Pistol, 0), menus => menus.BuySlot(slot))
        : null;

    /// <summary>Each platform's next level.</summary>
    public static IEnumerable<Offer> Levels =>
        from platform in Sight.Platforms
        let next = Tables.rawUpgradePlatformData.rawUpgradePlatforms.ElementAtOrDefault(platform.idUpgrade + 1)
        where next is not null
        let gain = GainOf(platform, platform.soldier!.type, next.level)
        select new Offer("level", next.price, gain, menus => menus.UpgradePlatform(platform));

    /// <summary>For each platform, the unlocked kinds that cost more than the one that stands there.</summary>
    public static IEnumerable<Offer> Soldiers =>
        from platform in Sight.Platforms
        from row in Tables.soldierData.rawsoldiers
        where row.unlock <= Sight.Profile.curCity && row.price > platform.soldier!.data.price
        let kind = row.SoldierType
        let alike = Sight.Platforms.Count(other => other.soldier!.type == kind)
        let gain = GainOf(platform, kind, platform.idUpgrade) * MathF.Pow(WorthOfAnother, alike)
        select new Offer($"{kind}", row.price, gain, menus => menus.BuySoldier(platform, kind));

    private static GameManager Tables => GameManager.Instance;

    private static float GainOf(Platform platform, SoldierType kind, int level) =>
        Experience.Firepower(kind, level) - Experience.Firepower(platform.soldier!.type, platform.idUpgrade);
}
