/*
 * Builds, fills and answers one row in the search's list of choices. CreateSearchItemButton makes
 * the row and Init binds it to an event, a dialog and one of that dialog's actions. A press hands
 * those three ids to EventUtil.ActiveDialogAction and keeps whether it succeeded.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One of the places where the party can search. It can be tried once.</summary>
public sealed class ZidSearchItemButton : ZidObjectActionBase
{
    public required Button m_btnChoice;
    public required Image m_imgIcon;
    public required Label m_txtDesc;

    int m_iEventID;
    int m_iDialogActionID;
    int m_iDialogID;

    /// <summary>The search here has turned something up.</summary>
    bool m_bIsComplete;

    public static ZidSearchItemButton Build()
    {
        var root = new Node("UISearchItemButton", ZidSearchItem.InnerWidth, 104f);
        var button = root.BlankButton("btnChoice", Look.Golden, At.Fill());
        var choice = new ZidSearchItemButton
        {
            m_btnChoice = button,
            m_imgIcon = button.Image("imgIcon", null, At.Left(24f, 72f, 72f, y: 3f)),
            m_txtDesc = button.Label("txtDesc", Look.Body.Left, At.Fill(116f, 6f, 20f, 12f)),
        };
        button.Clicked += choice.TouchChoice;
        return root.Add(choice);
    }

    public static ZidSearchItemButton CreateSearchItemButton(Node parent, int eventId, int dialogActionId, int dialogId)
    {
        var choice = Prefabs.Create<ZidSearchItemButton>(parent);
        choice.Init(eventId, dialogActionId, dialogId);
        return choice;
    }

    public void Init(int eventId, int dialogActionId, int dialogId)
    {
        // An action that the tables do not know leaves the ids at 0 and the icon and text as they
        // were built.
        if (Tables.GetDialogActionData(dialogActionId) is not { } action)
            return;
        (m_iEventID, m_iDialogActionID, m_iDialogID) = (eventId, dialogActionId, dialogId);
        Images.SetImage(m_imgIcon, action.m_strIcon);
        Texts.SetText(m_txtDesc, action.m_strDesc);
    }

    public void TouchChoice()
    {
        // After a success, a further press makes no sound and does not run the action again.
        if (m_bIsComplete)
            return;
        Audio.PlaySFX(SFXType.TouchButton);
        // Switched off before the action runs, and nothing in this class switches it on again, so
        // a try without success uses up the press too.
        m_btnChoice.Interactable = false;
        m_bIsComplete = EventUtil.ActiveDialogAction(m_iDialogActionID, m_iDialogID, m_iEventID).Succeeded;
    }
}
