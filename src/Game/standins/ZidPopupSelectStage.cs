namespace NinefoldGuild;

public partial class ZidPopupSelectStage
{
    public void UpdateCompetitionInfo(bool direct) { } // TODO
}
