namespace Orvane;

/// <summary>Answers which spawn rows make up a wave of a city.</summary>
public sealed class WaveData : DataAsset
{
    public RawZombieSpawnData rawZombieSpawnData = new();

    /// <summary>The highest city that has rows; none for an empty table.</summary>
    public int? LastCity => rawZombieSpawnData.rawZombieSpawns.Max(row => (int?)row.city);

    /// <summary>The rows of a wave in table order. A wave that the city lacks is replaced by a random one of its own.</summary>
    public List<RawZombieSpawn> GetWave(int city, int wave)
    {
        List<RawZombieSpawn> cityRows = rawZombieSpawnData.rawZombieSpawns.FindAll(row => row.city == city);
        if (cityRows.Count == 0)
        {
            Log.Error($"❌ Không có dữ liệu wave cho city: {city}");
            return [];
        }

        List<RawZombieSpawn> waveRows = cityRows.FindAll(row => row.wave == wave);
        if (waveRows.Count > 0)
            return waveRows;

        int replacement = Chance.Play.Range(1, cityRows.Max(row => row.wave) + 1);
        Log.Warning($"⚠ Wave {wave} không tồn tại. Random wave mới: {replacement}");
        return cityRows.FindAll(row => row.wave == replacement);
    }
}
