/*
 * Checks one downloaded save file and gives back text that the save store can take over, or null.
 * Vet picks a record type and a mending method by the file's name. The text is scanned raw by
 * FirstFlaw, read as a map from save ID to record, mended entry by entry and written out again.
 * Damage to the structure refuses the whole file, while a bad value inside a sound file is
 * replaced or removed. The mending methods change the records in place and lean on the game's
 * tables, which must be loaded first. Within an account their order matters, since later checks
 * read what earlier ones have cleaned.
 */
using System.Globalization;
using System.Text.Json;
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

// A backup comes from outside the game, so before a restore trusts it, every list and value in it is held to what the
// game can hold and what the tables know. What is dropped or cut is logged, so that a player who asks can be told why.
public sealed partial class ZidSaveManager
{
    /// <summary>Far more than the account of a finished game, which takes some tens of kilobytes.</summary>
    const int MaxBackupLength = 1 << 20;

    /// <summary>As many letters as any text field of the game takes; the name field takes fewer.</summary>
    const int LongestName = 64;

    /// <summary>No list of the account can be longer than the longest table that it is drawn from.</summary>
    static int MaxEntries =>
        new[]
        {
            Tables.GetStageDataList().Count,
            Tables.GetUnitIDList(UnitType.Ally).Count,
            Tables.GetBagDataList().Count,
            Tables.GetGuildAbilityDataList().Count,
            Tables.GetGuildSubAbilityDataList().Count,
            Tables.GetProductDataList().Count,
            Enum.GetValues<TutorialType>().Length,
            Enum.GetValues<ProgressType>().Length,
        }.Max();

    /// <summary>The file's text, with whatever the game cannot hold taken out; null when the file cannot be trusted at all.</summary>
    static string? Vet(string file, string text) =>
        CloudSlots.First(slot => GetSaveFileName(slot) == file) switch
        {
            SaveType.ClientData => Vet<ClientData>(file, text, client => client),
            SaveType.OptionData => Vet<OptionData>(file, text, MendOptions),
            SaveType.CompleteTutorial => Vet<List<TutorialType>>(file, text, KnownTutorials),
            SaveType.CommonUserData => Vet<CommonUserData>(file, text, MendAccount),
            SaveType.ProgressSystem => Vet<ProgressDataBase>(file, text, MendMissions),
            SaveType.MainCurrency => Vet<int>(file, text, BoundCurrency),
            _ => Vet<int>(file, text, (key, count) => Bound(count, 0, int.MaxValue, key)),
        };

    /// <summary>
    /// For records whose save ID does not matter. The compiler picks this overload when the mending
    /// method takes one argument.
    /// </summary>
    static string? Vet<T>(string file, string text, Func<T, T> mend) => Vet<T>(file, text, (_, value) => mend(value));

    /// <summary>
    /// A file is an object keyed by save ID and can hold several entries, as the currency file does
    /// with one per currency. The key goes to the mending method because for a currency it alone
    /// tells which one the amount belongs to.
    /// </summary>
    static string? Vet<T>(string file, string text, Func<string, T, T> mend)
    {
        if (FirstFlaw(text) is { } flaw)
            return ZidUtil.Warn<string?>($"Refused a damaged backup, {flaw}, File : {file}", null);
        // Well-formed JSON can still have the wrong shape, such as a word where a number belongs.
        // That surfaces as a JsonException here and refuses the file too.
        try
        {
            // An empty object passes the scan but holds nothing to restore, so it is refused like
            // damage.
            if (SaveJson.Read<Dictionary<string, T>>(text) is not { Count: > 0 } values)
                return ZidUtil.Warn<string?>($"Refused a damaged backup, File : {file}", null);
            return SaveJson.Write(values.ToDictionary(value => value.Key, value => mend(value.Key, value.Value)));
        }
        catch (JsonException)
        {
            return ZidUtil.Warn<string?>($"Refused a damaged backup, File : {file}", null);
        }
    }

    /// <summary>
    /// A null, which no record of the account holds and which would stop the game at every start, or a list longer
    /// than any the game makes. Found before the text is read into records, so that a huge list costs no more than
    /// reading past it.
    /// </summary>
    static string? FirstFlaw(string text)
    {
        // Read once, because each access to MaxEntries counts the tables again.
        int most = MaxEntries;
        // One counter for each array or object still open, the innermost on top.
        Stack<int> counts = [];
        // With its default options the reader throws a JsonException on comments, trailing commas
        // and nesting deeper than 64 levels, and also on empty text. The catch below turns them
        // into a flaw.
        var reader = new Utf8JsonReader(ZidUtil.ConvertBytesByString(text));
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is JsonTokenType.EndArray or JsonTokenType.EndObject)
                {
                    counts.Pop();
                    continue;
                }
                // The value after the name is what counts, so a member of an object counts once.
                if (reader.TokenType == JsonTokenType.PropertyName)
                    continue;
                // Adds this value to the container around it; the outermost value has none. In
                // {"a":[1,2]} the object starts at 0, the array raises it to 1 and starts its own
                // counter, and the two numbers raise that to 2.
                if (counts.TryPop(out int count))
                {
                    if (++count > most)
                        return $"a list longer than {most} entries";
                    // Must go back before a nested container puts its own counter on top, or the
                    // closing tokens would pop the wrong one.
                    counts.Push(count);
                }
                if (reader.TokenType == JsonTokenType.Null)
                    return "a null";
                if (reader.TokenType is JsonTokenType.StartArray or JsonTokenType.StartObject)
                    counts.Push(0);
            }
            return null;
        }
        catch (JsonException)
        {
            return "no JSON";
        }
    }

    static OptionData MendOptions(OptionData options)
    {
        // An enumeration read from a number can hold one that no member has, so it needs this
        // check even after a clean read.
        if (!Enum.IsDefined(options.m_eLanguageType))
            options.m_eLanguageType = Dropped("Language", options.m_eLanguageType, LanguageType.None);
        options.m_fSFXVolume = BoundVolume(options.m_fSFXVolume, "SFXVolume");
        options.m_fBGMVolume = BoundVolume(options.m_fBGMVolume, "BGMVolume");
        return options;
    }

    /// <summary>
    /// None is a defined member but no lesson, so it is refused by name.
    /// </summary>
    static List<TutorialType> KnownTutorials(List<TutorialType> lessons) =>
        Known(lessons, lesson => lesson != TutorialType.None && Enum.IsDefined(lesson), "TutorialType");

    static CommonUserData MendAccount(CommonUserData account)
    {
        // Goes over a copy, because the body sets and removes entries of the map.
        foreach (var (type, amount) in account.m_dictMainCurrency.ToList())
        {
            if (ZidUserDataManager.IsMainCurrency(type))
                account.m_dictMainCurrency[type] = Bound(amount, 0, MostOf(type), $"{type}");
            else
                account.m_dictMainCurrency.Remove(Dropped("Currency", type, type));
        }

        // Unknown heroes go first, so that MendHero finds a table row for each one left.
        KeepKnown(account.m_dictHaveUnitData, IsHero, "UnitID");
        foreach (var (id, hero) in account.m_dictHaveUnitData)
            MendHero(id, hero);

        // Must come before the bag checks: IsBag accepts a custom bag only below this counter. A
        // stored 0 becomes START_CUSTOM_BAG_ID, and any custom bag with that number or a higher
        // one is then refused.
        account.m_iNextCustomBagID = Math.Max(account.m_iNextCustomBagID, START_CUSTOM_BAG_ID);
        KeepKnown(account.m_dictHaveBagData, id => IsBag(id, account), "BagID");
        foreach (var bag in account.m_dictHaveBagData.Values)
            MendBag(bag);
        account.m_listUnlockBagID = Known(account.m_listUnlockBagID, id => IsBag(id, account), "BagID");

        // Counts whole characters as a reader sees them, so the cut cannot split an emoji or a
        // letter from its accent. A name of 70 keeps its first 64, and the log shows the length
        // instead of the name.
        var name = new StringInfo(account.m_strPlayerName);
        if (name.LengthInTextElements > LongestName)
            account.m_strPlayerName = Dropped(
                "PlayerName",
                name.LengthInTextElements,
                name.SubstringByTextElements(0, LongestName)
            );
        // Here and for the stage and bag IDs below, 0 means none and passes without a look at the
        // tables. It is also what replaces an unknown ID.
        if (account.m_iPlayerUnitID != 0 && !IsPlayer(account.m_iPlayerUnitID))
            account.m_iPlayerUnitID = Dropped("PlayerUnitID", account.m_iPlayerUnitID, 0);
        // After the bags, because the party may only carry a bag that is still in the mended
        // account.
        MendParty(account.m_SelectPartyData, account);

        KeepKnown(account.m_dictAcquirePresent, type => Tables.GetProductData(type) is not null, "ProductType");
        KeepKnown(account.m_dictHaveGuildAbilityPoint, id => Tables.GetGuildAbilityData(id) is not null, "GuildID");
        foreach (var (id, level) in account.m_dictHaveGuildAbilityPoint.ToList())
        {
            // The unknown abilities are gone by now, so the table gives the limit: with a maximum
            // of 10, a stored 12 becomes 10.
            int most = Tables.GetGuildAbilityData(id)?.m_iMaxLevel ?? 0;
            account.m_dictHaveGuildAbilityPoint[id] = Bound(level, 0, most, $"GuildLevel {id}");
        }
        // Filtered before the cut, so that an unknown hero cannot take the place of a real one.
        KeepKnown(account.m_dictRecruitUnitID, IsHero, "RecruitUnitID");
        Cut(account.m_dictRecruitUnitID, MAX_RECRUIT_UNIT_NUM, "Recruits");

        KeepKnown(account.m_dictPossibleSelectStageID, Enum.IsDefined, "StageType");
        foreach (var (type, offers) in account.m_dictPossibleSelectStageID.ToList())
            account.m_dictPossibleSelectStageID[type] = Known(offers, IsStage, "OfferedStageID");
        if (account.m_iCurrentPlayStageID != 0 && !IsStage(account.m_iCurrentPlayStageID))
            account.m_iCurrentPlayStageID = Dropped("CurrentStageID", account.m_iCurrentPlayStageID, 0);
        account.m_listClearStageID = Known(account.m_listClearStageID, IsStage, "ClearStageID");
        account.m_listClearHardModeStageID = Known(account.m_listClearHardModeStageID, IsStage, "ClearHardStageID");
        account.m_iReputation = Bound(account.m_iReputation, 0, CommonUserData.GetMaxReputation(), "Reputation");
        account.m_iBestClearMapNum = Bound(account.m_iBestClearMapNum, 0, int.MaxValue, "BestClearMapNum");
        account.m_listBeforeGuildSubAbilityID = Known(
            account.m_listBeforeGuildSubAbilityID,
            id => Tables.GetGuildSubAbilityDataList().ContainsKey(id),
            "GuildSubAbilityID"
        );

        // The first position is included and the end is not, so exactly MAX_GLOBAL_MAP_BOARD_SIZE
        // positions are accepted.
        KeepKnown(
            account.m_ChallengeProcessData.m_dictGlobalMapBoardData,
            position =>
                position >= GLOBAL_MAP_BOARD_START_MAP_POS
                && position < GLOBAL_MAP_BOARD_START_MAP_POS + MAX_GLOBAL_MAP_BOARD_SIZE,
            "GlobalMapPos"
        );
        foreach (var cell in account.m_ChallengeProcessData.m_dictGlobalMapBoardData.Values)
        {
            // The level goes with the facility, or an empty cell would keep the level of something
            // that is not there.
            if (cell.m_iFacilityID != 0 && Tables.GetFacilityData(cell.m_iFacilityID, useLog: false) is null)
                (cell.m_iFacilityID, cell.m_iFacilityLevel) = (Dropped("GlobalFacilityID", cell.m_iFacilityID, 0), 0);
            cell.m_iFacilityLevel = Bound(cell.m_iFacilityLevel, 0, INFINITE_NUM, "GlobalFacilityLevel");
        }

        var competition = account.m_CompetitionProgressData;
        if (competition.m_iCurrentStageID != 0 && !IsStage(competition.m_iCurrentStageID))
            competition.m_iCurrentStageID = Dropped("CompetitionStageID", competition.m_iCurrentStageID, 0);
        return account;
    }

    static void MendHero(int id, HaveUnitData hero)
    {
        // The map's key is what was checked against the table, so the record's own ID follows it.
        hero.m_iUnitID = id;
        // The highest star level with every obtainable scroll used: three such scrolls add three
        // times EXTEND_MAX_UNIT_LEVEL. The star pieces are then capped at the total that this
        // level costs.
        int mostStars =
            MAX_UNIT_DEFAULT_LEVEL + EXTEND_MAX_UNIT_LEVEL * MostScrolls(GuildSubAbilityType.MaxLevelScroll);
        hero.m_iStarPiece = Bound(
            hero.m_iStarPiece,
            0,
            HaveUnitData.GetTotalStarPieceNumForUpgrade(mostStars),
            $"StarPiece {id}"
        );
        hero.m_iWinNum = Bound(hero.m_iWinNum, 0, int.MaxValue, $"WinNum {id}");
        // Costumes are numbered from 1, and the outer Max keeps the range valid if the table says
        // 0. With three costumes a stored 5 becomes 3 and a stored 0 becomes 1.
        int costumes = Math.Max(Tables.GetUnitData(id, useLog: false)?.m_iCostumeNum ?? 1, 1);
        hero.m_iCostumeID = Bound(hero.m_iCostumeID, 1, costumes, $"CostumeID {id}");
        var slots = Tables.GetUnitData(id, useLog: false)?.m_dictUnitUpgradeData ?? [];
        KeepKnown(hero.m_dictActiveUpgradeInfo, slots.ContainsKey, $"UpgradeSlot of {id}");
        foreach (var (slot, level) in hero.m_dictActiveUpgradeInfo.ToList())
            hero.m_dictActiveUpgradeInfo[slot] = Bound(level, 0, hero.GetMaxUpgradeLevel(slot), $"Upgrade {id}");
    }

    static void MendBag(HaveBagData bag)
    {
        // None and Max only mark the ends of the enumeration, so both are shut out.
        KeepKnown(bag.m_dictUpgradeBagData, type => type is > UpgradeBagType.None and < UpgradeBagType.Max, "Upgrade");
        foreach (var (kind, upgrade) in bag.m_dictUpgradeBagData.ToList())
        {
            // For these kinds m_iValue is an item's ID and must be in the item table; for other
            // kinds it is not looked up.
            bool isItem = kind is >= UpgradeBagType.AddFirstItem and <= UpgradeBagType.AddThirdItem;
            if (isItem && Items.GetItemData(upgrade.m_iValue, useLog: false) is null)
                bag.m_dictUpgradeBagData.Remove(Dropped("BagItemID", upgrade.m_iValue, kind));
            upgrade.m_iLevel = Bound(upgrade.m_iLevel, 0, MAX_BAG_LEVEL, $"BagLevel {bag.m_iBagID}");
        }
        var type = ZidUtil.GetIsCustomBag(bag.m_iBagID) ? BagType.Custom : BagType.Fix;
        if (bag.m_eBagType != type)
            bag.m_eBagType = Dropped($"BagType {bag.m_iBagID}", bag.m_eBagType, type);
        // Comes last, so that the bag is asked for its maximum with its upgrades and type already
        // mended.
        bag.m_iDurability = Bound(bag.m_iDurability, 0, bag.GetMaxDurability(), $"Durability {bag.m_iBagID}");
    }

    static void MendParty(SelectPartyData party, CommonUserData account)
    {
        KeepKnown(party.m_dictEquipUnitID, IsHero, "PartyUnitID");
        Cut(party.m_dictEquipUnitID, MAX_PARTY_UNIT_NUM, "Party");
        // Being in the bag table is not enough: the account must own the bag.
        if (party.m_iEquipBagID != 0 && !account.m_dictHaveBagData.ContainsKey(party.m_iEquipBagID))
            party.m_iEquipBagID = Dropped("PartyBagID", party.m_iEquipBagID, 0);
        if (party.m_iStageID != 0 && !IsStage(party.m_iStageID))
            party.m_iStageID = Dropped("PartyStageID", party.m_iStageID, 0);
        if (!Enum.IsDefined(party.m_eDifficultyType))
            party.m_eDifficultyType = Dropped("Difficulty", party.m_eDifficultyType, DifficultyType.Normal);
    }

    static ProgressDataBase MendMissions(ProgressDataBase missions)
    {
        KeepKnown(missions.m_dictProgressDataList, Enum.IsDefined, "ProgressType");
        // Flattens the missions of all kinds into one run. Only negative numbers change, as the
        // upper bound is the largest int.
        foreach (
            var mission in missions.m_dictProgressDataList.Values.SelectMany(list => list.m_dictProgressData.Values)
        )
        {
            mission.m_iMaxValue = Bound(mission.m_iMaxValue, 0, int.MaxValue, "MissionGoal");
            mission.m_iNowValue = Bound(mission.m_iNowValue, 0, int.MaxValue, "MissionProgress");
        }
        return missions;
    }

    /// <summary>The amounts of the currency file are keyed by their value type's number.</summary>
    static int BoundCurrency(string key, int amount) =>
        Enum.TryParse<ValueType>(key[(key.LastIndexOf('_') + 1)..], out var type)
        && ZidUserDataManager.IsMainCurrency(type)
            ? Bound(amount, 0, MostOf(type), key)
            : Bound(amount, 0, int.MaxValue, key);

    /// <summary>
    /// The most of a main currency that any account can hold. The limit in force follows from the account at hand,
    /// which here is not yet the one in the backup.
    /// </summary>
    static int MostOf(ValueType currency) =>
        currency == ValueType.GuildPoint
            ? ZidCalculateUtil.GetDefaultMaxGuildPoint()
                + EXTEND_MAX_PLAYER_LEVEL * MostScrolls(GuildSubAbilityType.MaxGuildPointScroll)
            : ZidUtil.GetMaxCurrency(currency);

    /// <summary>How many of a scroll all the stages that grant it would give.</summary>
    static int MostScrolls(GuildSubAbilityType type)
    {
        // Without a table row the scroll extends nothing, and the callers keep their default
        // limit.
        if (Tables.GetGuildSubAbilityData(type) is not { } scroll)
            return 0;
        // A stage without such a reward yields null, which equals no ID and is not counted.
        int granting = Tables
            .GetStageDataList()
            .Values.Count(stage => stage.GetGuildSubAbilityRewardData()?.m_iValue == scroll.m_iID);
        // A scroll that cannot be held twice counts once at most: five granting stages give 5 if
        // duplicates are allowed, otherwise 1.
        return scroll.m_bIsHaveDuplicate ? granting : Math.Min(granting, 1);
    }

    /// <summary>
    /// An unknown ID yields null and so false. The lookup stays silent, since the caller logs what
    /// it drops.
    /// </summary>
    static bool IsHero(int id) => Tables.GetUnitData(id, useLog: false)?.m_eUnitType == UnitType.Ally;

    static bool IsPlayer(int id) =>
        Tables.GetUnitData(id, useLog: false)?.m_eUnitType is UnitType.Player_Woman or UnitType.Player_Man;

    static bool IsStage(int id) => Tables.GetStageData(id, useLog: false) is not null;

    /// <summary>
    /// A custom bag is judged by the counter that hands out its numbers: with a next ID of
    /// START_CUSTOM_BAG_ID + 2, the two numbers before it pass and it does not.
    /// </summary>
    static bool IsBag(int id, CommonUserData account) =>
        ZidUtil.GetIsCustomBag(id) ? id < account.m_iNextCustomBagID : Tables.GetBagData(id, useLog: false) is not null;

    /// <summary>
    /// NaN sorts below every number, so Bound alone would mute the sound. Anything that is not
    /// finite becomes full volume instead, while 1.5 is cut to 1.
    /// </summary>
    static float BoundVolume(float volume, string what) =>
        float.IsFinite(volume) ? Bound(volume, 0f, 1f, what) : Dropped(what, volume, 1f);

    /// <summary>The list without repeats and without what <paramref name="isKnown"/> refuses.</summary>
    static List<T> Known<T>(List<T> list, Func<T, bool> isKnown, string what)
    {
        // Keeps the first of each repeat and the order of the rest: 3, 3, 9 with 9 unknown gives 3
        // alone and reports 2 dropped. The result is a new list, which the caller must store.
        List<T> known = [.. list.Distinct().Where(isKnown)];
        if (known.Count < list.Count)
            Log.Warning($"Dropped {list.Count - known.Count} repeated or unknown entries from a backup, {what}");
        return known;
    }

    static void KeepKnown<TKey, TValue>(IDictionary<TKey, TValue> map, Func<TKey, bool> isKnown, string what)
    {
        // The refused keys are collected before any is removed, because a map must not change
        // while its keys are being read.
        foreach (var key in map.Keys.Where(key => !isKnown(key)).ToList())
            map.Remove(Dropped(what, key, key));
    }

    /// <summary>
    /// Needs a map with a fixed order, since the entries at the end go and the first ones stay. The
    /// cut is logged once, with the count before it.
    /// </summary>
    static void Cut<TKey, TValue>(OrderedDictionary<TKey, TValue> map, int most, string what)
        where TKey : notnull
    {
        if (map.Count <= most)
            return;
        Log.Warning($"Cut a list of a backup to what the game holds, {what} : {map.Count}");
        while (map.Count > most)
            map.RemoveAt(map.Count - 1);
    }

    /// <summary>
    /// Both limits are allowed values, and least must not exceed most. From 0 to 100, -5 becomes 0
    /// and is logged, while 100 passes unchanged and unlogged.
    /// </summary>
    static T Bound<T>(T value, T least, T most, string what)
        where T : IComparable<T>
    {
        T bounded =
            value.CompareTo(least) < 0 ? least
            : value.CompareTo(most) > 0 ? most
            : value;
        return bounded.CompareTo(value) == 0 ? value : Dropped(what, value, bounded);
    }

    /// <summary>
    /// Hands back the replacement so that a caller can log and assign in one expression. Where an
    /// entry is removed, the replacement is the key to remove.
    /// </summary>
    static T Dropped<T>(string what, object? value, T instead)
    {
        Log.Warning($"Mended a value of a backup that the game cannot hold, {what} : {value}");
        return instead;
    }
}
