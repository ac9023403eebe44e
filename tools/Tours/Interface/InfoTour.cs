/*
 * Lays a plain table, prepares one board cell, then opens the tooltips one after another from a
 * list of names and actions. The list holds actions rather than popups, so nothing opens until the
 * loop reaches its entry. Each tooltip is closed before the next opens, which keeps every page to
 * a single one.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tools;

/// <summary>The tooltip for each kind of thing that it explains, on the table rather than over the title's logo.</summary>
sealed class InfoTour : Tour
{
    const int Sword = 2001;
    const int AnvilOnAStick = 2008;
    const int Buckler = 3003;
    const int SpiritMask = 1015;
    const int Blueprint = 8001;
    const int TrainingYard = 7;
    const int Village = 101;
    const int Hero = 101;

    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        Shortcuts.FinishLessons();
        Tabletop.Lay();
        // Finds the first item whose ability has a non-empty sub-description, for the page with a
        // note. An item without ability data gives null, which fails the pattern and is passed
        // over. First throws if no item qualifies.
        var naming = Items
            .GetItemDataList()
            .Values.First(item =>
                item.GetAbilityData()?.GetAbilityDesc(1, item.m_iID, detail: true).m_strSubDesc is { Length: > 0 }
            );
        // The "tile" tooltip asks for position 11, so the cell must be in the dictionary before
        // the loop runs. Key and m_iMapPos carry the same number, and an entry already there would
        // be replaced.
        User.GetPlayStageData().m_dictMapBoardData[11] = new MapBoardData
        {
            m_iMapPos = 11,
            m_iMapID = Village,
            m_iFacilityID = TrainingYard,
            m_bIsClear = true,
        };
        (string Stop, Action Open)[] tooltips =
        [
            ("item", () => ZidPopupCommonInfo.CreateCommonInfoPopupForItem(Sword, 3)),
            ("crushing-item", () => ZidPopupCommonInfo.CreateCommonInfoPopupForItem(AnvilOnAStick, 1)),
            ("shield", () => ZidPopupCommonInfo.CreateCommonInfoPopupForItem(Buckler, 1)),
            ("item-with-note", () => ZidPopupCommonInfo.CreateCommonInfoPopupForItem(naming.m_iID, 1)),
            ("charm", () => ZidPopupCommonInfo.CreateCommonInfoPopupForItem(SpiritMask, 2)),
            ("blueprint", () => ZidPopupCommonInfo.CreateCommonInfoPopupForItem(Blueprint, 1)),
            ("ability", () => ZidPopupCommonInfo.CreateCommonInfoPopupForAbility(601001, 2)),
            ("tile", () => ZidPopupCommonInfo.CreateCommonInfoPopupForMapBoard(11)),
            ("weather", () => ZidPopupCommonInfo.CreateCommonInfoPopupForWeather((int)WeatherType.Rain)),
            ("life", () => ZidPopupCommonInfo.CreateCommonInfoPopupForValueType(ValueType.Life, Hero)),
            ("currency", () => ZidPopupCommonInfo.CreateCommonInfoPopupForValueType(ValueType.BagPoint)),
            ("scroll", () => ZidPopupCommonInfo.CreateCommonInfoPopupForGuildSubType(1001, 3)),
        ];
        foreach (var (stop, open) in tooltips)
        {
            // The popup is created here; the name is yielded once the game has settled.
            open();
            yield return game.Settled(stop);
            game.Click("btnClose");
        }
    }
}
