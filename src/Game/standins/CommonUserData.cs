namespace NinefoldGuild;

public partial class CommonUserData
{
    public bool GetIsClearStageID(int stageId) => false; // TODO
}
