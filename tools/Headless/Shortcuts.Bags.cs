using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

public static partial class Shortcuts
{
    /// <summary>To the bag screen of a new account with custom bags of these levels, the first of them equipped.</summary>
    /// <returns>The bags' IDs.</returns>
    public static List<int> EnterBagScreen(this HeadlessGame game, int bagPoints, params int[] levels)
    {
        List<int> bags = [];
        game.EnterFreshHub(() =>
        {
            User.m_CommonUserData.SetCurrency(ValueType.BagPoint, bagPoints);
            bags.AddRange(
                levels.Select(level => User.AddCustomBag(ZidCalculateUtil.GetAutoQuestRewardBagGachaID(), level))
            );
            User.GetSelectPartyData().m_iEquipBagID = bags.FirstOrDefault();
        });
        game.OpenHubScreen("btnBag");
        return bags;
    }

    /// <summary>A bag's card on the visible tab of the bag screen.</summary>
    public static ZidDeckBagInstance BagCard(this HeadlessGame game, int bagId) =>
        game.All<ZidUnitSetting_Bag>().Single().GetDeckBagInstanceList()[bagId];

    /// <summary>Presses "btnDelete", "btnCompose" or "btnUpgrade" and waits for its popup.</summary>
    public static T OpenBagPopup<T>(this HeadlessGame game, string button)
        where T : ZidObjectPopup
    {
        game.Click(button);
        game.WaitUntil(() => Popups.GetPopup<T>() is { m_ePopupState: PopupState.Idle });
        game.Wait(0.3f);
        return game.All<T>().Single();
    }

    /// <summary>Drags a slider's handle to a share of its width.</summary>
    public static void Slide(this HeadlessGame game, Slider slider, float share) =>
        game.Drag(slider.Handle.Node.WorldPosition, slider.Node.WorldRect.PointAt(new Vector2(share, 0.5f)));
}
