using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The two tabs at the screen's edge that open the cheat panel and the console.</summary>
public sealed partial class ZidButtonCheat : Component
{
    public required Button m_btnCheat;
    public required Button m_btnCommand;

    public static void CreateButtonCheat()
    {
        if (DevConsole.IsDevelopClient)
            Prefabs.Create<ZidButtonCheat>(App.Scene.Root);
    }

    static void TouchCheat()
    {
        if (DevConsole.IsEnabled)
            ZidPopupCheat.CreateCheat();
    }

    static void TouchCommand()
    {
        if (DevConsole.IsEnabled)
            ZidPopupCommand.CreateCommand();
    }
}
