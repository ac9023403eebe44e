/*
 * Subscribes to the player data's events, so that currency, food and announcements reach the run's
 * panels as they change.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// What the player's records announce, shown in the run.
public sealed partial class ZidBattleManager
{
    public override void InitByCreate()
    {
        if (ZidUserDataManager.GetInstance() is not { } user)
            return;

        void ShowCurrency(ValueType _)
        {
            // A currency change in any other scene refreshes nothing here.
            if (GameManager.m_eSceneType == SceneType.InGame)
                UpdateCurrencyUI();
        }
        user.CurrencyChanged += ShowCurrency;
        user.IngameCurrencyAdded += ShowCurrency;
        // The ally panel is looked up at each change; without one, the items still update.
        user.FoodChanged += useValueOperator =>
        {
            (GetBattleBG(TeamType.Ally) as ZidBattleBGAlly)?.UpdateFoodGauge(useValueOperator);
            ZidInventoryManager.UpdateItemFoodInfo();
        };
        user.Announced += SetIngameInfo;
    }
}
