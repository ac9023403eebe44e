namespace NinefoldGuild;

public partial class ZidPopupSelectStage : ZidObjectPopup
{
    public void UpdateCompetitionInfo(bool direct) { } // TODO
}
