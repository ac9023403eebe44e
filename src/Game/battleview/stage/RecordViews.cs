using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>
/// The battle's views under the names of the records they show. The records hold none of them: the views live in
/// <see cref="BattleViews"/>, which the playback fills as the reports arrive, and a dead view reads as missing.
/// </summary>
public static class RecordViews
{
    extension(PartyData party)
    {
        /// <summary>The unit view of the members on the party's team panel; the scene owns it.</summary>
        public ZidObjectUnit? m_GameObjUnit
        {
            get => BattleOrNull?.Views.GetUnit(party);
            set => Battle.Views.SetUnit(party, value);
        }

        public ZidObjectUnit? GetObjectUnit() => party.m_GameObjUnit;
    }

    extension(HaveAbilityData owned)
    {
        /// <summary>The view of the item of a grid-placed ally ability; the scene owns it.</summary>
        public ZidObjectItem? m_objPuzzleItem
        {
            get => BattleOrNull?.Views.GetGridItem(owned);
            set => Battle.Views.SetGridItem(owned, value);
        }
    }
}
