/*
 * Shows the party beside a story's dialog. CreateZidStory loads the event and hands each member to
 * a slot; for each new line, UpdateEventUIBySetDialog gathers the abilities that its choices call
 * for and gives the list to the slots, which colour their own names.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>Lines the party up, and shows whose talent bears on the choices of the present line.</summary>
public sealed partial class ZidStoryEvent : DialogEventBase
{
    public required ZidStoryEventSlot m_StoryEventSlot_1;
    public required ZidStoryEventSlot m_StoryEventSlot_2;
    public required ZidStoryEventSlot m_StoryEventSlot_3;
    public required ZidStoryEventSlot m_StoryEventSlot_4;

    /// <summary>The slot of each member, from the first.</summary>
    public ZidStoryEventSlot[] Slots =>
        [m_StoryEventSlot_1, m_StoryEventSlot_2, m_StoryEventSlot_3, m_StoryEventSlot_4];

    public static ZidStoryEvent CreateZidStory(Node parent, int eventId)
    {
        var panel = Prefabs.Create<ZidStoryEvent>(parent);
        panel.Init(eventId);
        panel.InitStory();
        return panel;
    }

    void InitStory()
    {
        // Uids count from 1, so uid 1 takes the first slot. A uid of 0 or 5 finds no slot and is
        // passed over.
        foreach (var (uid, member) in Rules.m_PartyDataAlly.m_dictPartyUnitData)
            Slots.ElementAtOrDefault(uid - 1)?.Init(member);
    }

    public override void UpdateEventUIBySetDialog(int dialogId)
    {
        if (Tables.GetDialogData(dialogId) is not { } line)
            return;
        int[] choices =
        [
            line.m_iChoiceDialogActionID_1,
            line.m_iChoiceDialogActionID_2,
            line.m_iChoiceDialogActionID_3,
        ];
        // Abilities 7, 0 and 7 become [7, 7]; the repeat is harmless, as slots only ask whether
        // theirs is in the list. The zeros must go, or members without an ability, whose ID is 0,
        // would count as useful.
        int[] useful = [.. choices.Select(GetSuccessAbilityID).Where(abilityId => abilityId > 0)];
        foreach (var slot in Slots)
            slot.UpdateSlot(useful);
    }

    static int GetSuccessAbilityID(int dialogActionId) =>
        dialogActionId > 0 ? Tables.GetDialogActionData(dialogActionId)?.m_iSuccessAbilityID ?? 0 : 0;
}
