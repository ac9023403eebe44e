using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Tells what the dragged item does and, if it is of no use now, why.</summary>
public sealed partial class ZidDragAbilityInfo : ZidObjectResolutionActionUI
{
    static readonly Dictionary<UseItemType, (string TextId, IconType Icon)> Warnings = new()
    {
        [UseItemType.Debuff] = ("co_68", IconType.Cancel),
        [UseItemType.NotReady] = ("co_54", IconType.Time),
        [UseItemType.FullFood] = ("co_52", IconType.Food),
        [UseItemType.NoFood] = ("co_53", IconType.Food),
        [UseItemType.AlreadyUse] = ("co_162", IconType.Cancel),
        [UseItemType.ImpossibleComposeItem] = ("co_161", IconType.Cancel),
        [UseItemType.ImpossibleComposeByMaxLevel] = ("co_240", IconType.Cancel),
        [UseItemType.ImpossibleAddAbility] = ("co_42", IconType.Resistance),
        [UseItemType.ImpossibleAttack] = ("co_61", IconType.Invisible),
    };

    public void Init() => InitActionUI(UIActionType.Fade, UIActionType.Fade);

    /// <summary>Whether the card stands over any of that, wherever it shows.</summary>
    public bool Covers(Node node) => node.IsActiveInTree && m_objCard.WorldRect.Overlaps(node.WorldRect);

    public void SetAbilityInfo(HaveItemData record)
    {
        if (record.GetItemData() is not { } item || item.GetAbilityData() is not { } ability)
            return;
        string desc = ability.GetAbilityDesc(record.GetAbilityValue(), item.m_iID).m_strDesc;
        if (desc == "")
            return;
        ZidTextManager.SetTextOrigin(m_txtDesc, desc);
        Images.SetImage(m_imgIcon, item.m_strImage);
    }

    /// <summary>A usable item has no warning. A reason without words of its own shows an empty line.</summary>
    public void SetWarningInfo(UseItemType use)
    {
        m_objWarningInfo.SetActive(use != UseItemType.Possible);
        if (use == UseItemType.Possible)
            return;
        if (Warnings.TryGetValue(use, out var warning))
        {
            Images.SetIconImage(m_imgWarningInfoIcon, warning.Icon);
            Texts.SetText(m_txtWarningInfoDesc, warning.TextId);
        }
        else
        {
            Images.SetImage(m_imgWarningInfoIcon, ZidImageManager.Invisible);
            ZidTextManager.SetTextOrigin(m_txtWarningInfoDesc, "");
        }
    }
}
