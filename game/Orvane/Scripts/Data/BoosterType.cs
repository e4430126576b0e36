namespace Orvane;

/// <summary>The boosters. The values index the booster table.</summary>
public enum BoosterType : byte
{
    Heal = 0,
    Freeze = 1,
}
