namespace NinefoldGuild;

public partial class ZidRewardAdInfo : ZidObjectActionBase { }
