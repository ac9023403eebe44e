using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>
/// On a short stage the ground beside the heroes is narrow: the longest lines that a battle shows break into as many
/// rows as their words need there, rather than fall back across the heroes.
/// </summary>
public sealed class LongTickerLineTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    static readonly int[] FullParty = [101, 102, 103, 105];

    public static TheoryData<LanguageType, int, int> Cases =>
        new()
        {
            { LanguageType.English, 1012, 1 },
            { LanguageType.English, 1500, 4 },
            { LanguageType.Japanese, 1012, 4 },
            { LanguageType.Japanese, 1500, 2 },
            { LanguageType.Korean, 1012, 3 },
            { LanguageType.Korean, 1500, 4 },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheLongestLinesStandBesideTheHeroesInAsManyRowsAsTheyNeed(LanguageType language, int height, int heroes)
    {
        game.BootToTitle();
        User.m_OptionData.m_eLanguageType = language;
        Texts.ParsingData();
        game.StartRun(party: FullParty[..heroes]);
        game.StartBattle();
        game.Resize(720, height);
        game.Wait(3f);
        Assert.Equal(heroes, Rules.m_PartyDataAlly.m_dictPartyUnitData.Count);
        var party = Assert.IsType<ZidBattleBGAlly>(Battle.m_BattleBGBase?.m_BattleBGAlly);
        var enemy = Assert.IsType<ZidBattleBGEnemy>(Battle.m_BattleBGBase?.m_BattleBGEnemy);
        // The item with the longest name in the longest message about an item, and the longest message of all.
        var longest = Items.GetItemDataList().Values.MaxBy(item => item.GetItemName().Length)!;
        (IngameInfoType Type, int Value)[] messages =
        [
            (IngameInfoType.AddGachaItem, longest.m_iID),
            (IngameInfoType.NotEnoughGachaItem, 0),
        ];
        foreach (var (type, value) in messages)
        {
            Battle.SetIngameInfo(type, value);
            game.WaitUntil(() => OpenLines().Any());
            game.Wait(UI_OPEN_ACTION_TIME + 0.1f);
            var line = Assert.Single(OpenLines());
            var (plate, view) = (line.m_objPlate.WorldRect, App.Scene.Camera.View);
            string seen = $"\"{line.m_txtDesc.Text}\" at {plate}";
            Assert.False(plate.Overlaps(party.m_objFigures.WorldRect), $"{seen} is on the heroes");
            Assert.False(plate.Overlaps(party.m_gaugeLife.Node.WorldRect), $"{seen} is on the party's life");
            Assert.True(plate.Max.Y < enemy.m_objPositionGuideBase.WorldPosition.Y, $"{seen} reaches the enemy");
            Assert.True(plate.Min.X > view.Min.X && plate.Max.X < view.Max.X, $"{seen} leaves the screen");
            Assert.False(line.m_txtDesc.Overflows, $"{seen} runs out of its plate");
            Assert.True(
                line.m_txtDesc.ShownFontSize >= 0.75f * line.m_txtDesc.FontSize,
                $"{seen} is too small to read"
            );
            line.SetIngameInfoEnd();
            game.WaitUntil(() => !OpenLines().Any());
        }
    }

    IEnumerable<ZidIngameInfoInstance> OpenLines() =>
        game.All<ZidIngameInfoInstance>().Where(line => line.GetIsOpenUI());
}
