namespace Hollowgate.Content.Interface;

/// <summary>The sorting order of each screen, back to front. A panel's dimming background lies one below it.</summary>
public enum Depth
{
    Home = 10,
    WaveBar = 20,
    CoinBar = 30,
    Shop = 40,
    ZombieIndex = 50,
    BoosterDialog = 60,
    Result = 70,
    NewSoldiers = 80,
    Rating = 90,
    Pause = 100,
    Settings = 110,
    AdBreak = 120,
    RemoveAds = 130,
    Offline = 140,
}
