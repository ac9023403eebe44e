using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The manager object of the logo scene.</summary>
public sealed class ZidLogoManagerBase() : ZidManagerBase(SceneType.Logo)
{
    public override void SetManagerStart()
    {
        base.SetManagerStart();
        Logo.ChangeLogoState(LogoStateType.Init);
    }
}
