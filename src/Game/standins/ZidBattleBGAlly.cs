/*
 * Adds food gauge updates to the shared battle background.
 */
namespace NinefoldGuild;

public partial class ZidBattleBGAlly : ZidBattleBG
{
    public void UpdateFoodGauge(bool useValueOperator) { } // TODO

    public void UpdateGaugeUI() { } // TODO
}
