/*
 * Goes through the members of the game's enumerations, makes the text, sprite or sound name that
 * belongs to each, and expects it to exist. The local function Texts and the method Sprites do
 * this for a whole enumeration, less the members passed as exceptions, and both leave out range
 * markers through Members. HelpTexts has no enumeration to go by, so it takes its numbers from the
 * help popup's source. A new member of an enumeration checked here therefore needs its assets, or
 * a place among the exceptions.
 */
using System.Text.RegularExpressions;

namespace NinefoldGuild.Tools;

/// <summary>The names that the code makes from an enumeration or a number exist for each of its members.</summary>
sealed partial class ComposedNameRule : AssetRule
{
    /// <summary>
    /// Serves both as the end of the path to read and as the place that the faults name.
    /// </summary>
    const string HelpSource = "ZidPopupHelp.cs";

    /// <summary>A help topic's heading is <c>Line(n)</c>, and its rows <c>Row(n, ...)</c>.</summary>
    [GeneratedRegex(@"\b(?<kind>Line|Row)\((?<number>\d+)")]
    private static partial Regex HelpText { get; }

    protected override void Check(Content content)
    {
        Texts<AutoQuestType>("aq");
        Texts<AutoQuestTimeType>("aqt");
        Texts<GeographyType>("gt");
        Texts<ItemComposeCaseType>("cc");
        Texts<ItemSubType>("is");
        Texts<ItemType>("ie");
        Texts<MapType>("mt");
        Texts<QuestConditionType>("qc");
        Texts<UnitPropertiesType>("up");
        Texts<UpgradeBagType>("bu");
        Texts<WeatherType>("wn");
        // Ability types need two sets of texts: "ab" for each member, and "ad" with the exceptions
        // below.
        Texts<AbilityType>("ab");

        // The members left out are worded from other texts, or are never shown.
        Texts("ad", AbilityType.EventStory, AbilityType.DummyForDesc);
        Texts("cp", CommonPopupDescType.AddExpByBuildFacility);
        Texts("pt", ProgressType.QuestNormal, ProgressType.QuestHard);
        Texts(
            "ii",
            IngameInfoType.ActiveAbility,
            IngameInfoType.ValueOperator,
            IngameInfoType.QuestComplete,
            IngameInfoType.QuestProgressSuccess,
            IngameInfoType.SubQuestProgressSuccess,
            IngameInfoType.SubQuestComplete,
            IngameInfoType.BonusPartyReward,
            IngameInfoType.Dialog
        );
        // Kinds given as quest rewards are checked even if they are numbered below the in-game
        // currencies; Union drops those that come twice.
        var shownValues = content.Quests.SelectMany(quest => quest.Rewards()).Select(reward => reward.Kind);
        foreach (
            var kind in Members<ValueType>().Where(kind => kind > ValueType.IngameCurrencyBegin).Union(shownValues)
        )
        {
            // Members looks only at what follows the last underscore, so a name such as
            // IngameCurrencyEnd, which has none, gets past it and must be left out here. None can
            // come back in through a quest's rewards.
            if (
                kind
                is ValueType.None
                    or ValueType.IngameCurrencyEnd
                    or ValueType.MainCurrencyBegin
                    or ValueType.MainCurrencyEnd
            )
                continue;
            ExpectText(content, nameof(ValueType), $"vt_{(int)kind}");
            ExpectText(content, nameof(ValueType), $"vd_{(int)kind}");
        }

        HelpTexts(content);

        var images = new ZidImageManager();
        Sprites<IconType>(
            icon => ZidImageManager.GetIconImage(icon),
            IconType.GuildSubAbilityType,
            IconType.GuildSubAbilityID
        );
        Sprites<GeographyType>(terrain => ZidImageManager.GetGeographyTypeIconImage(terrain, useColor: false));
        Sprites<GeographyType>(terrain => ZidImageManager.GetGeographyTypeIconImage(terrain, useColor: true));
        Sprites<GeographyType>(terrain => $"imgPanelGround_{terrain}");
        Sprites<AutoQuestType>(ZidUtil.GetAutoQuestTypeIcon);
        Sprites<TrustType>(trust => $"imgIcon_Trust_{trust}");
        // The second argument is a count, not an end: a top level of 5 gives Range(2, 4), which is
        // levels 2 to 5. Level 1 is not asked for.
        foreach (int level in Enumerable.Range(2, MAX_PUZZLE_LEVEL - 1))
            ExpectSprite("The grid", $"imgIcon_PuzzleLevel_{level}");
        foreach (
            var player in content.Units.Where(unit => unit.m_eUnitType is UnitType.Player_Woman or UnitType.Player_Man)
        )
        {
            ExpectSprite(player, $"imgCompetitionPortrait_{player.m_iID}");
            ExpectSprite(player, $"imgCompetitionLocation_{player.m_iID}");
        }

        foreach (var sound in Members<SFXType>())
            ExpectSound(nameof(SFXType), ZidAudioManager.GetSFXNameBySFXType(sound));
        // A type with no track is a fault, and so is one with two.
        foreach (var music in Members<BGMType>())
            ExpectOne(content.Music, track => track.m_eBGMType == music, $"track for {music}");

        // The name ends in the member's number, not its word: a GeographyType of value 3 needs
        // "gt_3". Renumbering an enumeration thus calls for other texts.
        void Texts<T>(string prefix, params T[] except)
            where T : struct, Enum
        {
            foreach (var member in Members<T>().Except(except))
                ExpectText(content, $"{typeof(T).Name} {member}", $"{prefix}_{member:D}");
        }
    }

    /// <summary>The help popup makes "hl_" and "hd_" names from the numbers of its headings and rows.</summary>
    void HelpTexts(Content content)
    {
        string source = Path.Combine(Resources.Root, "..", "src", "Game", "ui", "help", HelpSource);
        IEnumerable<Match> numbers = File.Exists(source) ? HelpText.Matches(File.ReadAllText(source)) : [];
        // A source that is missing gives no matches rather than an exception, so this fault covers
        // both a moved file and calls that the pattern no longer finds.
        Expect(numbers.Any(), HelpSource, "no help texts were found in it");
        foreach (var number in numbers)
        {
            // Line(3) asks for "hl_3" and Row(3, ...) for "hd_3". A number used twice may give the
            // same fault twice, which CheckAll reduces to one.
            string prefix = number.Groups["kind"].Value == "Line" ? "hl" : "hd";
            ExpectText(content, HelpSource, $"{prefix}_{number.Groups["number"].Value}");
        }
    }

    void Sprites<T>(Func<T, string> nameOf, params T[] except)
        where T : struct, Enum
    {
        foreach (var member in Members<T>().Except(except))
            ExpectSprite($"{typeof(T).Name} {member}", nameOf(member));
    }

    /// <summary>Without those that only mark the ends of a range.</summary>
    static IEnumerable<T> Members<T>()
        where T : struct, Enum =>
        Enum.GetValues<T>().Where(member => $"{member}".Split('_')[^1] is not ("None" or "Max" or "Begin" or "End"));
}
