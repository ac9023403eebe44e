/*
 * Shows a member's portrait and event ability. Init looks both up once and stores the ability's ID
 * and name; UpdateSlot only rewrites the label from these, white if the ID is in the given list,
 * so it also works on a slot without a member.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild;

/// <summary>A member of the party and the talent that they bring to a story.</summary>
public sealed partial class ZidStoryEventSlot : Component
{
    public required Image m_imgUnit;
    public required Node m_objAbilityPos;
    public required Label m_txtAbilityName;

    int m_iAbilityID;
    string m_strAbilityName = "";

    public void Init(PartyUnitData member)
    {
        // Without unit data the plate stays hidden and the name empty.
        if (member.GetUnitData() is not { } unit)
            return;
        m_iAbilityID = unit.m_iEventAbilityID;
        m_strAbilityName =
            m_iAbilityID > 0 && Tables.GetAbilityData(m_iAbilityID) is { } ability
                ? Texts.GetText(ability.m_strName)
                : "-";
        unit.SetUnitImage(m_imgUnit, UnitImageType.Dialog);
        m_objAbilityPos.SetActive(true);
        // No line has been set yet, so the name starts in the colour of an ability that is not
        // called for.
        UpdateSlot([]);
    }

    public void UpdateSlot(int[] usefulAbilityIds) =>
        ZidTextManager.SetTextColorOrigin(
            m_txtAbilityName,
            m_strAbilityName,
            usefulAbilityIds.Contains(m_iAbilityID) ? ColorType.White : ColorType.DecreaseValue
        );
}
