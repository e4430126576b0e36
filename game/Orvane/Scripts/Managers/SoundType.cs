/*
 * Keys the table in which AudioManager finds the clip to play for a sound.
 */
namespace Orvane;

/// <summary>The kinds of one-shot sound.</summary>
public enum SoundType
{
    buttonClick = 0,
    attack = 1,
    move = 2,
    jump = 3,
    getHit = 4,
    moneyCollect = 5,
    bearTrap = 6,
    spikeTrap = 7,
    gunTurret = 8,
    boosterFreeze = 9,
    boosterX2Gold = 10,
}
