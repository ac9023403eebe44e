using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

/// <summary>One line of a dialog: its speaker, choices, actions and highlights, and the line that follows.</summary>
public sealed class DialogData
{
    public int m_iID;
    public int m_iUnitID;
    public bool m_bPossibleNext;

    /// <summary>Closes the choices that the previous line left on screen.</summary>
    public bool m_bIsReplaceDialogAction;
    public int m_iNextDialogID;
    public StandardType m_eStandardType;
    public int m_iStartDialogActionID;
    public int m_iEndDialogActionID;
    public int m_iChoiceDialogActionID_1;
    public int m_iChoiceDialogActionID_2;
    public int m_iChoiceDialogActionID_3;
    public DialogHighlightType m_eHighlightType;
    public int m_iHighlightValue;
    public DialogHighlightType m_eHighlightType2;
    public int m_iHighlightValue2;
    public string m_strDesc = "";

    /// <summary>Whether the next button is enabled: not while the player has a real choice to make.</summary>
    public bool GetIsPossibleNext()
    {
        if (!m_bPossibleNext)
            return false;
        if (m_iNextDialogID > 0 || m_iChoiceDialogActionID_1 <= 0)
            return true;
        return Tables.GetDialogActionData(m_iChoiceDialogActionID_1)?.GetIsEndDialogAction() ?? true;
    }
}
