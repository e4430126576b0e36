namespace Hollowgate.Playtest.Campaign;

/// <summary>The ways in which players choose their next purchase.</summary>
internal static class Shopping
{
    /// <summary>A sensible player strengthens the barrier when that takes no more than this share of the purse.</summary>
    private const float BarrierShareOfPurse = 0.2f;

    /// <summary>It keeps its gold rather than take an offer with less than this share of the best one's value for money.</summary>
    private const float PoorestBargain = 0.6f;

    public static Offer? Sensibly(int gold)
    {
        if (Offer.Barrier is { } barrier && barrier.Price <= gold * BarrierShareOfPurse)
            return barrier;

        Offer[] offers = [.. Offer.Soldiers.Concat(Offer.Levels).Append(Offer.Slot).OfType<Offer>().OrderByDescending(ValueForMoney)];
        return Array.Find(offers, offer => offer.Price <= gold && ValueForMoney(offer) >= ValueForMoney(offers[0]) * PoorestBargain);
    }

    /// <summary>Any of the four sorts of thing that the gold is enough for, and then any one of that sort.</summary>
    public static Offer? AtRandom(int gold, RandomSource chance)
    {
        IEnumerable<Offer?>[] sorts = [[Offer.Barrier], [Offer.Slot], Offer.Levels, Offer.Soldiers];
        Offer?[][] affordable =
            [.. sorts.Select(sort => sort.Where(offer => offer?.Price <= gold).ToArray()).Where(sort => sort.Length > 0)];
        return affordable.Length == 0 ? null : AnyOf(AnyOf(affordable));

        T AnyOf<T>(T[] things) => things[chance.Range(0, things.Length)];
    }

    private static float ValueForMoney(Offer offer) => offer.Gain / offer.Price;
}
