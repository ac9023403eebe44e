using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The banner that names the ability which a party is about to fire.</summary>
public sealed partial class ZidAtkActiveAbility : ZidObjectActionBase
{
    const float ShowTime = 1f;

    public required Image m_imgIcon;
    public required Label m_txtDesc;

    public void ActiveInfo(int abilityId, int baseItemId)
    {
        if (Tables.GetAbilityData(abilityId) is not { } ability)
            return;

        Images.SetImage(m_imgIcon, GetIconName(ability, baseItemId));
        Texts.SetText(m_txtDesc, ability.m_strName);
        StopAllAction();
        Node.Alpha = 0f;
        SetFadeUI(Node, 1f, UI_OPEN_ACTION_TIME);
        SetFadeUI(Node, 0f, UI_OPEN_ACTION_TIME, ShowTime);
        ZidUtil.SetDefaultScaleAction(this, Node, 1f, 1.12f);
    }

    /// <summary>The picture of the item that brought the ability, or else the ability's own icon.</summary>
    public static string GetIconName(AbilityData ability, int baseItemId) =>
        Items.GetItemData(baseItemId, useLog: false)?.m_strImage ?? ability.m_strIcon;
}
