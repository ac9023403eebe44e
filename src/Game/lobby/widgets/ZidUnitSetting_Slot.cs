/*
 * Keeps the party's slots by place and shows them in a strip. AddSlot puts a hero in the free
 * place, DeleteSlot takes one out by type and id, and DeleteAllSlot clears a kind or everything,
 * each with its effect. The dictionary is what decides which places are free, so it has to change
 * along with the views. SetUIByLobbyStateType only fades between the party's places and the bag's
 * and leaves the slots alone.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A strip of four party places that fill from the left, and gives way to the bag's place on the bag screen.</summary>
public sealed partial class ZidUnitSetting_Slot : ZidObjectResolutionActionUI
{
    /// <summary>
    /// One past the last party place, so that a bag can never share a key with a hero.
    /// </summary>
    const int BagKey = MAX_PARTY_UNIT_NUM + 1;

    /// <summary>Its children are the party's places.</summary>
    public required Node m_objSettingPartyPosSet;
    public required Node m_objSettingBagPos;

    /// <summary>The slots by their place, from 1.</summary>
    public readonly Dictionary<int, ZidSettingSlot> m_dictSettingSlot = [];

    /// <summary>
    /// Worked out from the dictionary on each read, so it changes as soon as a slot is added or
    /// removed.
    /// </summary>
    int FreeKey => ZidUtil.GetDictionaryEmptyIndex(m_dictSettingSlot, 1);

    public void Init() => InitActionUI(UIActionType.Down, UIActionType.Up);

    public void SetUIByLobbyStateType(LobbyStateType state)
    {
        // Other screens leave the strip as it last was.
        if (state is not (LobbyStateType.UnitSetting_Bag or LobbyStateType.UnitSetting_Party))
            return;
        float party = state == LobbyStateType.UnitSetting_Party ? 1f : 0f;
        SetFadeUI(m_objSettingPartyPosSet, party, UI_OPEN_ACTION_TIME);
        SetFadeUI(m_objSettingBagPos, 1f - party, UI_OPEN_ACTION_TIME);
    }

    public void AddSlot(ValueType type, int id)
    {
        // Only heroes get a slot here; a bag or an id of 0 or less is ignored. The check for a
        // full party also keeps FreeKey - 1 within the row's children.
        if (id <= 0 || type != ValueType.UnitID || GetIsSettingSlotComplete(type))
            return;

        var place = m_objSettingPartyPosSet.Children[FreeKey - 1];
        // FreeKey still gives the key used for place, because the dictionary only changes once the
        // new slot is assigned.
        var slot = m_dictSettingSlot[FreeKey] = ZidSettingSlot.CreateSettingSlotUnit(
            place,
            id,
            1,
            overrideSorting: true
        );
        SetScaleByParent(slot, place);
        Effects.PlayEffectByParentBottom("effRespawnItemLarge", slot);
    }

    public void DeleteSlot(ValueType type, int id)
    {
        // Without a match this gives key 0 and a null slot. Keys start at 1, so Remove(0) fails
        // and the method returns before it touches the slot.
        var (key, slot) = m_dictSettingSlot.FirstOrDefault(entry =>
            entry.Value.m_eValueType == type && entry.Value.m_iID == id
        );
        if (!m_dictSettingSlot.Remove(key))
            return;
        slot.DeleteSettingSlot();
        Effects.PlayEffectByPos("effDeleteItemLarge", slot.Node.WorldPosition);
    }

    /// <summary>Removes the slots of one kind at once, or every slot for None.</summary>
    public void DeleteAllSlot(ValueType type)
    {
        foreach (
            var (key, slot) in m_dictSettingSlot.Where(entry =>
                type == ValueType.None || entry.Value.m_eValueType == type
            )
        )
        {
            Effects.PlayEffectByPos("effDeleteItem", slot.Node.WorldPosition);
            slot.Destroy();
            // Removing an entry during the loop is allowed: in current .NET, Dictionary.Remove
            // does not invalidate a running enumeration.
            m_dictSettingSlot.Remove(key);
        }
    }

    /// <summary>
    /// The party is full when the free key lies past the last place. Types other than heroes and
    /// bags are never complete.
    /// </summary>
    public bool GetIsSettingSlotComplete(ValueType type) =>
        type switch
        {
            ValueType.UnitID => FreeKey > MAX_PARTY_UNIT_NUM,
            ValueType.BagID => m_dictSettingSlot.ContainsKey(BagKey),
            _ => false,
        };
}
