/*
 * Holds the console's command table and turns a line of text into a call of one entry's body.
 * ActiveCheat checks a line strictly against its own entry and stores it in User.m_CheatData, then
 * passes it to ActiveCheatForce, where replays and the cheat panel's map button also come in. From
 * there MatchingCheat looks the word up again in Commands, checks developer mode and scene, and
 * reads the arguments through GetValue. The cheat data is saved once that returns, whether or not
 * a command ran.
 */
using static NinefoldGuild.DevConsole;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One command of the console, and the rules by which a line of text finds and runs one.</summary>
public sealed partial class CheatCommandData
{
    /// <summary>A line runs the first word that it contains, so a word stands before those that are part of it.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<CheatCommandData> Commands =
    [
        new("Add Unit", "addunit", AddUnit, "[UnitID(0 : All)]"),
        new("Add Bag", "addbag", AddBag, "[BagID(0 : All)]"),
        new("Add Custom Bag", "addcustombag", AddCustomBag, "[GachaID]", "[BagLevel]"),
        new("Set Reputation", "setrep", SetReputation, "[Value]"),
        new("Add Currency", "addcur", AddCurrency, "[ValueType]", "[Value]"),
        new("Reset SelectStageList", "resetstage", ResetStage),
        new("Stage Start", "startstage", StartStage, "[StageID]") { Scene = SceneType.Lobby },
        new("Stage Clear", "stageclear", ClearStage, "[0 : Fail, 1 : Clear]") { Scene = SceneType.InGame },
        new("Map Clear Mod", "mapclearmod", ToggleForceClearMode) { Scene = SceneType.InGame },
        new("Map Clear", "mapclear", ClearMap, "[MapPos]") { Scene = SceneType.InGame },
        new("Kill Enemy", "killenemy", KillEnemy) { Scene = SceneType.InGame },
        new("Change Map", "changemap", ChangeMap, "[MapID]", "[Level]") { Scene = SceneType.InGame },
        new("Set Challenge Floor", "challengefloor", SetChallengeFloor, "[Floor]") { Scene = SceneType.Lobby },
        new("Set Servival Map Num", "servivalmapnum", SetServivalMapNum, "[MapNum]") { Scene = SceneType.Lobby },
        new("Prevent Save", "preventsaveactive", ActivatePreventSave),
        new("Prevent Save Manual", "preventsave", SetPreventSave, "[0 : Deactive, 1 : Active]"),
        new("Clear Tutorial", "cleartutorial", ClearTutorial, "[Tutorial ID]"),
        new("Create Item", "createitem", CreateItem, "[ItemID]", "[Level]"),
        new("Skip Tutorial", "skiptutorial", SkipTutorial, "[0 : Deactive, 1 : Active]"),
        new("Set AutoQuest Time", "setautoquesttime", SetAutoQuestTime, "[Rate]"),
        new("Set Banner Ad", "setbannerad", ToggleBannerAd),
        new("Set Competition Progress", "setcompetitionprogress", SetCompetitionProgress, "[ProgressValue]"),
        new("Show HaveAbility", "showhaveAbility", ShowHaveAbility),
        new("Reload SaveData", "reloadsavedata", ReloadSaveData),
        new("Complete ProgressSystem", "completeprogressSystem", CompleteProgressSystem),
    ];

    /// <summary>
    /// Compared with case: "showhaveability" does not find "showhaveAbility".
    /// </summary>
    public readonly string m_strCommand;
    /// <summary>
    /// One hint per argument, so its length is also the number of arguments that ActiveCheat
    /// demands and that MatchingCheat reads. A hint added or removed changes what the command
    /// accepts.
    /// </summary>
    public readonly IReadOnlyList<string> m_listValue;
    public readonly string m_strDesc;

    /// <summary>
    /// Receives one number per hint, in the order of the hints, so a body may index up to
    /// m_listValue.Count - 1 without checking the length.
    /// </summary>
    readonly Action<int[]> m_Body;

    CheatCommandData(string desc, string word, Action<int[]> body, params string[] hints) =>
        (m_strDesc, m_strCommand, m_Body, m_listValue) = (desc, word, body, hints);

    /// <summary>The only scene in which the command acts, if there is one.</summary>
    SceneType? Scene { get; init; }

    /// <summary>
    /// Gives for example "addcustombag [GachaID] [BagLevel]".
    /// </summary>
    public string GetFullCommnad() => string.Join(' ', m_listValue.Prepend(m_strCommand));

    /// <summary>Runs a typed line, which must be this command with exactly its arguments, and remembers it.</summary>
    public void ActiveCheat(string line, string[] parts)
    {
        if (!IsDevelopClient)
            return;
        // The checks read parts while the run splits line anew, so both must come from the same
        // text. The word has to be equal here, where MatchingCheat is content with a word that
        // contains it.
        if (parts[0] != m_strCommand)
            Log.Warning($"Not Same Cheat Command!, Command : {parts[0]}");
        else if (parts.Length != m_listValue.Count + 1)
            Log.Warning($"Not Same Cheat Command Num!, Command : {parts[0]}");
        else
        {
            // Stored before the run, so that the save in ActiveCheatForce includes it. A line that
            // the scene check then turns down is remembered all the same.
            User.m_CheatData.m_strRecentCommand = line;
            ActiveCheatForce(line);
        }
    }

    /// <summary>Runs a line without looking at its arguments first.</summary>
    public static void ActiveCheatForce(string line)
    {
        // Splits at every single space, so a doubled space makes an empty argument: "createitem
        // 5" becomes three parts and reaches the body as 0 and 5.
        MatchingCheat(line.Split(' '));
        Saves.SaveCheatData();
    }

    /// <summary>Runs the last typed line again.</summary>
    public static void ActiveCheatForce()
    {
        // ActiveCheat stores a line only after its checks, so the replay skips them. Developer
        // mode and scene are checked again, since they may have changed since.
        if (User.m_CheatData.m_strRecentCommand is not "" and var line)
            ActiveCheatForce(line);
    }

    static void MatchingCheat(string[] parts)
    {
        // The order of Commands decides: "preventsaveactive" also contains "preventsave", and runs
        // the right entry only because that one stands first.
        if (!IsEnabled || Commands.FirstOrDefault(entry => parts[0].Contains(entry.m_strCommand)) is not { } command)
            return;
        // A command without a Scene fails this pattern and runs anywhere.
        if (command.Scene is { } scene && scene != GameManager.m_eSceneType)
            Log.Info($"This Command is Possible Use {scene} Only!");
        else
            command.m_Body([.. command.m_listValue.Select((_, index) => GetValue(parts, index))]);
    }

    /// <summary>
    /// Reads the argument at a zero-based index, one place further on in parts because the word
    /// comes first. A missing or unreadable argument is logged and counts as 0, so "createitem 5"
    /// on the unchecked path gives 5 and 0.
    /// </summary>
    static int GetValue(string[] parts, int index)
    {
        if (index + 1 >= parts.Length)
            return ZidUtil.Warn($"Not Find Cheat Command Value!, Command : {parts[0]}", 0);
        // Text that is no whole number fails here, and so does a number beyond the range of int.
        return int.TryParse(parts[index + 1], out int value)
            ? value
            : ZidUtil.Warn($"No Cheat Command Int Value!, Command : {parts[index + 1]}", 0);
    }

    static void Complete(string what) => Log.Info($"CheatCommand Complete : {what}");
}
