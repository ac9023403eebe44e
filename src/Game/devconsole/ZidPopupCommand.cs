/*
 * Lists the cheat commands and runs the one in the input line. Init registers each command under
 * its text and makes its entry in the list. TouchActionCommand hands the line to
 * ActionCheatCommand, which looks up the first word and passes the command both the whole line and
 * its parts. Changes are saved once the popup has closed.
 */
using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild;

/// <summary>The developer's console: every command in a list, and a line to type one in.</summary>
public sealed partial class ZidPopupCommand : ZidObjectPopup
{
    public required TextField m_InputFieldCommand;
    public required Button m_btnActionCommand;
    public required Node m_objCommandInstancePos;

    /// <summary>
    /// Keyed by the exact command text, so the lookup minds upper and lower case.
    /// </summary>
    readonly Dictionary<string, CheatCommandData> m_dictCheatCommandData = [];

    public static ZidPopupCommand? CreateCommand() => DevConsole.Open<ZidPopupCommand>(PopupType.Command);

    public override void Init()
    {
        foreach (var command in CheatCommandData.Commands)
            AddCheatCommand(command);

        // Otherwise a command typed straight away would go off letter by letter as hot keys.
        m_InputFieldCommand.Focus();
    }

    public override void CloseActionComplete()
    {
        base.CloseActionComplete();
        DevConsole.SaveChanges();
    }

    public void SetCheatCommandField(string text)
    {
        m_InputFieldCommand.Text = text;
        m_InputFieldCommand.Focus();
    }

    public void TouchActionCommand()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        if (m_InputFieldCommand.Text == "")
            return;
        ActionCheatCommand(m_InputFieldCommand.Text);
        // Clearing the line also focuses it again, ready for the next command.
        SetCheatCommandField("");
    }

    void AddCheatCommand(CheatCommandData command)
    {
        // The first command with a given text wins; a duplicate is neither registered nor listed.
        if (m_dictCheatCommandData.TryAdd(command.m_strCommand, command))
            ZidCommandInstance.CreateCommandInstance(m_objCommandInstancePos, command);
    }

    void ActionCheatCommand(string line)
    {
        // Split returns at least one part, so parts[0] exists. Two spaces in a row leave an empty
        // part between them, which shifts the arguments after it.
        string[] parts = line.Split(' ');
        if (m_dictCheatCommandData.TryGetValue(parts[0], out var command))
            command.ActiveCheat(line, parts);
        else
            Log.Warning($"Not Find CheatCommandData!, Command : {parts[0]}");
    }
}
