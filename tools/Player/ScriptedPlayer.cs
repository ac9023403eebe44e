using static NinefoldGuild.ScreenManagers;
using static NinefoldGuild.Tools.Situation;

namespace NinefoldGuild.Tools;

/// <summary>
/// Plays the game by mouse and keyboard alone. Each decision starts from what is on screen, so it can take over at any
/// moment. When nothing new has happened for a while it throws a <see cref="StuckException"/> and leaves a screenshot.
/// </summary>
public sealed partial class ScriptedPlayer(HeadlessGame game, int seed = 1)
{
    const float ReactionTime = 0.2f;
    const float Patience = 60f;

    readonly Random random = new(seed);
    string intention = "wait";

    /// <summary>Fills the grid with whatever comes to hand, and is as sensible as ever in all else.</summary>
    public bool PlacesAtRandom { get; init; }

    /// <summary>The run under way, or else the last one.</summary>
    public RunReport? Report { get; private set; }

    /// <summary>On one of the hub's screens, with nothing open and no lesson playing.</summary>
    public static bool IsInLobby =>
        GameManager is { m_eSceneType: SceneType.Lobby, m_bInitComplete: true }
        && Lobby.m_eLobbyStateType is >= LobbyStateType.UnitSetting_Guild and <= LobbyStateType.UnitSetting_Party
        && !Lobby.GetIsEnablePreventTouch()
        && Popups.GetTopPopup() is null
        && !Tutorial.GetIsNowPlayingTutorial();

    /// <summary>
    /// In the lobby, with the hub's screen opened all the way. A screen may begin a lesson as it comes to rest, and the
    /// lesson then refuses every button but its own.
    /// </summary>
    public static bool IsAtRestInLobby =>
        IsInLobby
        && Lobby.m_UIUnitSetting is { } hub
        && !hub.Node.GetBelow<ZidObjectActionUI>().Any(screen => screen.m_eUIState == UIState.Open);

    /// <summary>Finishes whatever is going on, a run or the tutorial included.</summary>
    public void ReachLobby() => PlayUntil(() => IsInLobby);

    /// <summary>As <see cref="ReachLobby"/>, and plays any lesson that the hub's screen begins as it comes to rest.</summary>
    public void SettleInLobby() => PlayUntil(() => IsAtRestInLobby);

    public void PlayUntil(Func<bool> isDone) => Pursue(isDone, inLobby: null);

    /// <param name="inLobby">The next step on the hub's screens and in their popups. False leaves it to habit.</param>
    void Pursue(Func<bool> isDone, Func<bool>? inLobby)
    {
        game.WaitUntil(() => LogoOrNull is not null);
        HashSet<int> seen = [];
        double lastNews = Time.Total;
        while (!isDone())
        {
            Decide(inLobby);
            game.Wait(ReactionTime);
            if (seen.Add(Glance()))
                lastNews = Time.Total;
            else if (Time.Total - lastNews > Patience)
                throw Stuck($"Nothing new has happened for {Patience} s while trying to {intention}");
        }
    }

    void Decide(Func<bool>? inLobby)
    {
        var scene = GameManager.m_eSceneType;
        if (scene == SceneType.Logo)
            PassOpening();
        if (scene is not (SceneType.Lobby or SceneType.InGame) || !GameManager.m_bInitComplete)
            return;
        if (scene == SceneType.InGame)
            WatchRun();
        else
            isInRun = false;

        var popup = Popups.GetTopPopup();
        if (popup is ZidPopupDialog dialog)
            Converse(dialog);
        else if (popup is ZidPopupCommon message)
            Answer(message, isExpected: inLobby is not null);
        else if (FollowLesson() || (scene == SceneType.Lobby && inLobby?.Invoke() == true))
            return;
        else if (popup is not null)
            Handle(popup);
        else if (scene == SceneType.InGame)
            PlayRun();
        else
            PassTitle();
    }

    /// <summary>A digest of all that counts as progress.</summary>
    int Glance()
    {
        var popup = Popups.GetTopPopup();
        return HashCode.Combine(
            (App.Scene.Name, LobbyOrNull?.m_eLobbyStateType, Tutorial.m_iNowPlayingTutorialID),
            (
                popup?.m_ePopupType,
                (popup as ZidPopupDialog)?.m_iDialogID,
                (popup as ZidPopupResult)?.m_eResultStateType
            ),
            (Journey.m_eBattleStateType, Journey.m_iClearMapNum, Journey.m_dictProcessAttackAbilityData.Count),
            (Journey.m_dictHaveCurrencyList.Values.Sum(), Journey.m_dictHaveItemList.Count, fight?.Turns),
            (Account.m_dictMainCurrency.Values.Sum(), Account.m_dictHaveBagData.Count),
            Account.m_dictHaveUnitData.Values.Sum(hero => hero.m_dictActiveUpgradeInfo.Values.Sum())
        );
    }

    StuckException Stuck(string why)
    {
        string picture = Path.Combine(Path.GetTempPath(), $"ninefold-stuck-{Environment.ProcessId}.png");
        game.SaveScreenshot(picture);
        object state = App.Scene.Name == "InGame" ? Journey.m_eBattleStateType : $"{LobbyOrNull?.m_eLobbyStateType}";
        return new StuckException(
            $"{why}. Scene {App.Scene.Name} ({state}), popups [{string.Join(", ", Popups.GetPopupList().Select(it => it.m_ePopupType))}], "
                + $"lesson {Tutorial.m_iNowPlayingTutorialID}, last problem: {game.Problems.LastOrDefault() ?? "none"}. See {picture}"
        );
    }

    /// <summary>Clicks the target if it is live, uncovered and at rest. Otherwise a later decision will try again.</summary>
    bool Press(SceneObject? target)
    {
        if (target is null)
            return false;
        intention = $"press {target.Node.Path}";
        if (target is Button { Interactable: false } || Aim(target) is not { } point)
            return false;
        game.Click(point);
        return true;
    }

    bool Drag(SceneObject? source, SceneObject? target)
    {
        if (source is null || target is null)
            return false;
        intention = $"drag {source.Node.Path} to {target.Node.Path}";
        if (Aim(source) is not { } point)
            return false;
        game.Drag(point, target.Node.WorldRect.Center);
        return true;
    }

    void GoBack()
    {
        intention = "go back";
        game.PressKey(Key.Escape);
    }

    Vector2? Aim(SceneObject target)
    {
        var before = target.Node.WorldRect.Center;
        game.Step();
        return Vector2.Distance(before, target.Node.WorldRect.Center) < 1f ? game.ReachOrScroll(target) : null;
    }

    static bool IsLive(Button button) => button.Interactable && button.Node.IsActiveInTree;
}
