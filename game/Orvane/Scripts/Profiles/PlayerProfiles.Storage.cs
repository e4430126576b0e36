using System.Text;
using System.Text.Json;

namespace Orvane;

// The stored form of the profile. Every value is read by itself, so that a bad one never costs the others.
public sealed partial class PlayerProfiles
{
    /// <summary>Leaves a city number or a stock room to grow without overflowing.</summary>
    private const int LargestCount = int.MaxValue / 2;

    /// <summary>Stands for a piece of the met kinds that could not be read: no kind has it, so none is made up.</summary>
    private const int NoKind = -1;

    /// <summary>Writes every key and flushes the store.</summary>
    /// <param name="goldOwed">
    /// Gold that the player has won but not yet been paid: the stored purse holds it, stopping at either end as the purse
    /// does, while <see cref="gold"/> stays as it is.
    /// </param>
    public void Save(int goldOwed = 0)
    {
        Preferences.SetInt(PlayerPrefKey.CurrentSoldierType, (int)currentSoldierType);
        Preferences.SetText(PlayerPrefKey.PlatformDatas, Json.Write(new PlatformSaveWrapper(platformDatas)));
        Preferences.SetInt(PlayerPrefKey.GOLD, Added(gold, goldOwed));
        Preferences.SetInt(PlayerPrefKey.CITY, curCity);
        Preferences.SetInt(PlayerPrefKey.WAVE, curWave);
        Preferences.SetInt(PlayerPrefKey.BARRIER, levelBarrier);
        Preferences.SetInt(PlayerPrefKey.HEAL_BOOSTER, healBooster);
        Preferences.SetInt(PlayerPrefKey.FREEZE_BOOSTER, freezeBooster);
        PlayerPrefsExtension.SetListInt(PlayerPrefKey.BOUGHT_SLOT, listSlotBought);
        PlayerPrefsExtension.SetListInt(PlayerPrefKey.WaveResults, waveResults);
        PlayerPrefsExtension.SetListInt(PlayerPrefKey.UNLOCKED_ZOMBIES, unlockedZombieTypes.ConvertAll(kind => (int)kind));
        Preferences.Flush();
    }

    /// <summary>
    /// The stored records, read value by value, so that one damaged value costs no more than itself. Damage is reported
    /// once, and the file that holds it is kept as it was.
    /// </summary>
    private static List<PlatformSaveData> LoadPlatforms(int lastLevel)
    {
        string text = Preferences.GetText(PlayerPrefKey.PlatformDatas, "");
        if (text.Length == 0)
            return [];

        List<PlatformSaveData> kept;
        string? damage = null;
        try
        {
            using JsonDocument document = JsonDocument.Parse(text);
            if (Member(document.RootElement, nameof(PlatformSaveWrapper.platformDatas)) is not { ValueKind: JsonValueKind.Array } records)
            {
                kept = [];
                damage = "kept no platform records, since it holds no list of them";
            }
            else
            {
                Log.Info($"✅ Loaded platform data: {text}");
                kept = ToPlatforms(records.EnumerateArray(), lastLevel, out bool isWhole);
                int stored = records.GetArrayLength();
                if (!isWhole)
                {
                    damage = $"kept {kept.Count} of its {stored} platform {RecordOrRecords(stored)}, leaving out those without a "
                        + "readable id or with the id of an earlier one, dropping soldier kinds that could not be read, and giving "
                        + "any other value that could not be read its default";
                }
            }
        }
        catch (JsonException)
        {
            kept = ToPlatforms(RecordsBeforeTheDamage(text), lastLevel, out _);
            damage = $"kept {kept.Count} whole platform {RecordOrRecords(kept.Count)} that stood before the damage";
        }

        if (damage is not null)
            Preferences.ReportUnreadable(PlayerPrefKey.PlatformDatas, damage);
        return kept;
    }

    private static string RecordOrRecords(int count) => count == 1 ? "record" : "records";

    /// <summary>
    /// The records that stand whole in a text cut short or spoilt further on. A record is taken only once its closing
    /// brace has been read, so that nothing is made up.
    /// </summary>
    private static List<JsonElement> RecordsBeforeTheDamage(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        List<JsonElement> records = [];
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return records;

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                bool isRecords = reader.ValueTextEquals(nameof(PlatformSaveWrapper.platformDatas));
                reader.Read();
                if (!isRecords || reader.TokenType != JsonTokenType.StartArray)
                {
                    reader.Skip();
                    continue;
                }

                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                    records.Add(JsonElement.ParseValue(ref reader));

                return records;
            }
        }
        catch (JsonException)
        {
            // The damage: what stands before it is all there is.
        }

        return records;
    }

    /// <param name="isWhole">
    /// Whether every record holds every value, each of its own kind, as a save writes them, and each is of another platform.
    /// </param>
    private static List<PlatformSaveData> ToPlatforms(IEnumerable<JsonElement> records, int lastLevel, out bool isWhole)
    {
        List<PlatformSaveData> platforms = [];
        isWhole = true;
        foreach (JsonElement record in records)
        {
            isWhole &= IsWhole(record);
            if (ToPlatform(record, lastLevel) is not { } platform)
                continue;

            // A save never writes a platform twice, and only the first record would ever be read.
            if (platforms.Exists(earlier => earlier.id == platform.id))
                isWhole = false;
            else
                platforms.Add(platform);
        }

        return platforms;
    }

    private static bool IsWhole(JsonElement record) =>
        WholeNumber(Member(record, nameof(PlatformSaveData.id))) is not null
        && WholeNumber(Member(record, nameof(PlatformSaveData.idUpgrade))) is not null
        && Member(record, nameof(PlatformSaveData.ownedSoldiers)) is { ValueKind: JsonValueKind.Array } owned
        && owned.EnumerateArray().All(kind => WholeNumber(kind) is not null)
        && WholeNumber(Member(record, nameof(PlatformSaveData.soldierType))) is not null;

    /// <summary>A record without a readable id belongs to no platform, and is left out.</summary>
    private static PlatformSaveData? ToPlatform(JsonElement record, int lastLevel) =>
        WholeNumber(Member(record, nameof(PlatformSaveData.id))) is { } id
            ? new PlatformSaveData
            {
                id = id,
                idUpgrade = Math.Clamp(WholeNumber(Member(record, nameof(PlatformSaveData.idUpgrade))) ?? 0, 0, lastLevel),
                ownedSoldiers = KnownKinds<SoldierType>(WholeNumbers(Member(record, nameof(PlatformSaveData.ownedSoldiers)))),
                soldierType = SoldierOrPistol(WholeNumber(Member(record, nameof(PlatformSaveData.soldierType))) ?? 0),
            }
            : null;

    private static JsonElement? Member(JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.Object && value.TryGetProperty(name, out JsonElement member) ? member : null;

    private static int? WholeNumber(JsonElement? value) =>
        value is { ValueKind: JsonValueKind.Number } number && number.TryGetInt32(out int whole) ? whole : null;

    private static List<int> WholeNumbers(JsonElement? value) =>
        value is { ValueKind: JsonValueKind.Array } list
            ? [.. list.EnumerateArray().Select(piece => WholeNumber(piece)).OfType<int>()]
            : [];

    private static List<T> KnownKinds<T>(List<int>? numbers)
        where T : struct, Enum
    {
        T[] kinds = Enum.GetValues<T>();
        return [.. (numbers ?? []).Where(number => number >= 0 && number < kinds.Length).Distinct().Select(number => kinds[number])];
    }

    private static SoldierType SoldierOrPistol(int number) => KnownKinds<SoldierType>([number]).FirstOrDefault(SoldierType.Pistol);

    private static int LoadInRange(string key, int first, int last) => Math.Clamp(Preferences.GetInt(key, first), first, last);

    /// <summary>Only the very next number marks a finished city. A damaged one must not start a new city and wipe this one.</summary>
    private static int LoadWave()
    {
        int wave = Preferences.GetInt(PlayerPrefKey.WAVE, 1);
        return wave == WavesPerCity + 1 ? wave : Math.Clamp(wave, 1, WavesPerCity);
    }

    private static List<int> LoadPadded(string key, int length)
    {
        List<int> numbers = PlayerPrefsExtension.GetListInt(key) ?? [];
        return [.. numbers, .. Zeros(Math.Max(length - numbers.Count, 0))];
    }

    private void Load(int lastBarrierLevel, int lastPlatformLevel)
    {
        currentSoldierType = SoldierOrPistol(Preferences.GetInt(PlayerPrefKey.CurrentSoldierType, 0));
        platformDatas = LoadPlatforms(lastPlatformLevel);
        gold = Preferences.GetInt(PlayerPrefKey.GOLD, StartingGold);
        curWave = LoadWave();
        curCity = LoadInRange(PlayerPrefKey.CITY, 1, LargestCount);
        levelBarrier = LoadInRange(PlayerPrefKey.BARRIER, 0, lastBarrierLevel);
        healBooster = LoadInRange(PlayerPrefKey.HEAL_BOOSTER, 0, LargestCount);
        freezeBooster = LoadInRange(PlayerPrefKey.FREEZE_BOOSTER, 0, LargestCount);
        unlockedZombieTypes = KnownKinds<ZombieType>(PlayerPrefsExtension.GetListInt(PlayerPrefKey.UNLOCKED_ZOMBIES, missing: NoKind));

        // Padded like the slots: a short list would put the next wave's result past its end.
        waveResults = LoadPadded(PlayerPrefKey.WaveResults, WavesPerCity);
        listSlotBought = LoadPadded(PlayerPrefKey.BOUGHT_SLOT, SlotCount);
    }
}
