using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>What the bag screen and its popups share.</summary>
public static class BagViews
{
    public const int Columns = 2;

    public static HaveBagData? EquippedBag =>
        User.GetHaveBagData(User.GetSelectPartyData().m_iEquipBagID, useLog: false);

    public static OrderedDictionary<int, HaveBagData> CustomBags =>
        User.m_CommonUserData.GetHaveBagDataList(BagType.Custom);

    /// <summary>Null during a run, whose result can open the delete popup.</summary>
    public static ZidUnitSetting_Bag? Screen => LobbyOrNull?.GetUnitSetting_Bag();

    /// <summary>Writes on paper, in red if something is amiss.</summary>
    public static void SetText(Label label, string text, bool isAmiss) =>
        ZidTextManager.SetTextOrigin(label, Mark(text, isAmiss));

    public static string Mark(string text, bool isAmiss) =>
        ZidTextManager.GetTextColorOrigin(text, isAmiss ? ColorType.DecreaseValue : ColorType.White).OnPaper();

    /// <summary>Shows a popup's blinking line of advice, or hides it for null.</summary>
    public static void SetGuide(Label guide, string? textId)
    {
        guide.SetActive(textId is not null);
        if (textId is null)
            return;
        SetText(guide, Texts.GetText(textId), isAmiss: true);
        LobbyKit.Animate(guide, UIAnimationType.FadeOutAndInUI);
    }

    /// <summary>Redraws the cards and moves those of broken bags behind the rest, which keep their order.</summary>
    public static void Sort(IEnumerable<ZidDeckBagInstance> cards)
    {
        foreach (var card in cards.OrderBy(card => card.IsBroken))
        {
            card.Node.BringToFront();
            card.UpdateInfo(useButtonAction: false);
        }
    }

    /// <summary>Tells the player what the equipped bag has gained, and shows it in the hall and on the menu.</summary>
    public static void Celebrate(UpgradeBagData step, Node where)
    {
        ZidPopupCommon.CreateCommonPopup(
            CommonPopupDescType.SuccessCompleteComposeBag,
            new EventValueData(ValueType.UpgradeBagType, (int)step.m_eUpgradeBagType),
            step.m_iValue,
            step.m_iLevel
        );
        Effects.PlayEffectByParentTop("effUpgradeItem", where);
        Lobby.m_UIUnitSetting?.UpdateBagModel();
        Lobby.m_UIUnitSetting?.UpdateMenuButton();
    }
}
