/*
 * Shows one command as a clickable row. CreateCommandInstance makes the row under the given parent
 * and fills it through Init, and a later click passes the command's word up to the ZidPopupCommand
 * above it.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A command in the console's list. A click puts its word on the input line.</summary>
public sealed partial class ZidCommandInstance : Component
{
    public required Label m_txtDesc;
    public required Label m_txtCommand;

    /// <summary>
    /// Null between Build and Init, which is why TouchCommand tests it.
    /// </summary>
    CheatCommandData? m_CheatCommandData;

    public static ZidCommandInstance CreateCommandInstance(Node parent, CheatCommandData command)
    {
        var row = Prefabs.Create<ZidCommandInstance>(parent);
        row.Init(command);
        return row;
    }

    void Init(CheatCommandData command)
    {
        (m_CheatCommandData, Node.Name) = (command, command.m_strCommand);
        ZidTextManager.SetTextOrigin(m_txtDesc, command.m_strDesc);
        ZidTextManager.SetTextOrigin(m_txtCommand, command.GetFullCommnad());
    }

    void TouchCommand()
    {
        // Hands over the bare word without the hints, which are no valid arguments. Outside a
        // ZidPopupCommand the click does nothing.
        if (m_CheatCommandData is { } command)
            GetAbove<ZidPopupCommand>()?.SetCheatCommandField(command.m_strCommand);
    }
}
