using static NinefoldGuild.DataManagers;

namespace NinefoldGuild;

/// <summary>The marker that says a run is in progress. A run saved by another version is never resumed.</summary>
public sealed class IngameResumeData
{
    public string m_strClientVersion = "";
    public int m_iStageID;

    public bool GetIsPossibleResume(string clientVersion, bool checkTutorial = true) =>
        m_strClientVersion == clientVersion
        && m_iStageID > 0
        && (!checkTutorial || Tables.GetStageData(m_iStageID) is { m_eStageType: not StageType.Tutorial });
}
