namespace NinefoldGuild;

public partial class ZidSocialManager : ZidSingleton
{
    public void StartCloudData(SocialProcessType process) { } // TODO
}
