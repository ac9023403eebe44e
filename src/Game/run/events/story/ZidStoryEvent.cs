namespace NinefoldGuild;

/// <summary>Lines the party up, and shows whose talent bears on the choices of the present line.</summary>
public sealed partial class ZidStoryEvent : DialogEventBase
{
    /// <summary>The slot of each member, from the first.</summary>
    public required ZidStoryEventSlot[] m_StoryEventSlot;

    public static ZidStoryEvent CreateZidStory(Node parent, int eventId)
    {
        var panel = Prefabs.Create<ZidStoryEvent>(parent);
        panel.Init(eventId);
        panel.InitStory();
        return panel;
    }

    void InitStory()
    {
        foreach (var (uid, member) in Battle.m_PartyDataAlly.m_dictPartyUnitData)
            m_StoryEventSlot.ElementAtOrDefault(uid - 1)?.Init(member);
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
        int[] useful = [.. choices.Select(GetSuccessAbilityID).Where(abilityId => abilityId > 0)];
        foreach (var slot in m_StoryEventSlot)
            slot.UpdateSlot(useful);
    }

    static int GetSuccessAbilityID(int dialogActionId) =>
        dialogActionId > 0 ? Tables.GetDialogActionData(dialogActionId)?.m_iSuccessAbilityID ?? 0 : 0;
}
