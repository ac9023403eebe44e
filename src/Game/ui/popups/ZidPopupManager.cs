using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The scene's stack of open popups, the popups kept for reuse, and the dialogs that wait their turn.</summary>
public sealed partial class ZidPopupManager : ZidSingleton
{
    const int SortingOrderGap = 100;

    readonly List<ZidObjectPopup> m_listPopupList = [];

    /// <summary>The popups that have left the stack and still fade out as they close.</summary>
    readonly List<ZidObjectPopup> m_listClosingPopup = [];
    readonly Dictionary<PopupType, ZidObjectPopup> m_dictBackgroundPopupList = [];

    ZidObjectPopup? m_InstantClosePopup
    {
        get => field.OrNull();
        set;
    }

    public static ZidPopupManager? GetInstance() => GetInstanceByType(SingletonType.ZidPopupManager) as ZidPopupManager;

    /// <summary>Makes a popup, fills it and opens it: all that most creators do.</summary>
    /// <param name="forInitBackground">Keeps a background popup hidden, ready for its first use.</param>
    public T OpenPopup<T>(PopupType type, Action<T> init, bool isPossibleBack = true, bool forInitBackground = false)
        where T : ZidObjectPopup
    {
        var popup = CreatePopup<T>(type, isPossibleBack, forInitBackground);
        init(popup);
        if (forInitBackground)
            popup.Park();
        else
            popup.OpenAction();
        return popup;
    }

    /// <summary>Makes or reuses a popup and puts it on top of the stack, still out of view.</summary>
    /// <param name="noPopup">Makes a panel of it, embedded under the parent and unknown to the stack.</param>
    public T CreatePopup<T>(
        PopupType type,
        bool isPossibleBack = true,
        bool forInitBackground = false,
        bool noPopup = false,
        Node? parent = null
    )
        where T : ZidObjectPopup
    {
        var popup = Reuse<T>(type) ?? Prefabs.Create<T>(parent ?? App.Scene.Root);
        popup.RemoveEventUI();
        if (noPopup)
        {
            popup.SetNoPopup();
            return popup;
        }
        popup.InitPopup(type, POPUP_RANDOM_ROTATE, isPossibleBack);
        AddPopup(popup, forInitBackground);
        return popup;
    }

    /// <summary>A popup made into a panel under the parent, as a part of another screen.</summary>
    public T CreatePanel<T>(PopupType type, Node parent)
        where T : ZidObjectPopup => CreatePopup<T>(type, noPopup: true, parent: parent);

    T? Reuse<T>(PopupType type)
        where T : ZidObjectPopup
    {
        if (m_dictBackgroundPopupList.GetValueOrDefault(type).OrNull() is not T popup)
            return null;
        popup.StopAllAction();
        BringForward(popup);
        m_listPopupList.Remove(popup);
        if (m_InstantClosePopup == popup)
            m_InstantClosePopup = null;
        return popup;
    }

    public void AddPopup(ZidObjectPopup popup, bool forInitBackground = false)
    {
        if (!forInitBackground)
        {
            int topOrder = GetPopupList().Select(open => open.SortingOrder).Append(0).Max();
            popup.m_bIsBehind = false;
            if (popup.StepsBackOver)
                StepBackBeneath(popup);
            m_listPopupList.Add(popup);
            popup.SetSortingOrder(topOrder + SortingOrderGap);
        }
        if (GetIsBackgroundPopup(popup.m_ePopupType))
            m_dictBackgroundPopupList.TryAdd(popup.m_ePopupType, popup);
    }

    /// <summary>Builds the popups that a run opens again and again, so that none is built in the middle of play.</summary>
    public static void CreateBackgroundLoadPopup()
    {
        ZidPopupCommon.CreateCommonPopup(CommonPopupDescType.None, forInitBackground: true);
        ZidPopupCommonInfo.CreateCommonInfoPopup(CommonInfoType.Common, forInitBackground: true);
        // The battle's corner button opens the options, and a run ends with its result.
        Prefabs.KeepReady<ZidPopupOption>(App.Scene.Root);
        if (GameManager.m_eSceneType != SceneType.InGame)
            return;
        ZidPopupSelectMap.CreatePopup(true);
        ZidPopupLevelUp.CreateLevelUpPopup(ValueType.None, true);
        ZidPopupSelectFacility.CreateSelectFacilityPopup(0, true);
        ZidPopupResult.KeepReady();
    }

    /// <summary>The popups that are closing and still show as they fade out, oldest first.</summary>
    public IReadOnlyList<ZidObjectPopup> GetClosingPopupList()
    {
        // By hand rather than with a predicate, which would hold the open list and be made anew in every frame that asks.
        for (int i = m_listClosingPopup.Count - 1; i >= 0; i--)
        {
            var popup = m_listClosingPopup[i];
            if (popup.IsDead || popup.m_ePopupState != PopupState.Close || m_listPopupList.Contains(popup))
                m_listClosingPopup.RemoveAt(i);
        }
        return m_listClosingPopup;
    }

    /// <summary>The open popups, oldest first.</summary>
    public IReadOnlyList<ZidObjectPopup> GetPopupList()
    {
        m_listPopupList.RemoveAll(popup => popup.IsDead);
        return m_listPopupList;
    }

    public ZidObjectPopup? GetTopPopup() => GetPopupList() is [.., var top] ? top : null;

    public T? GetPopup<T>(bool findBackground = false)
        where T : ZidObjectPopup =>
        GetPopupList().OfType<T>().FirstOrDefault()
        ?? (findBackground ? m_dictBackgroundPopupList.Values.OfType<T>().FirstOrDefault().OrNull() : null);

    public bool GetIsOpenPopup(PopupType type) => FindPopup(type) is not null;

    ZidObjectPopup? FindPopup(PopupType type) => GetPopupList().FirstOrDefault(popup => popup.m_ePopupType == type);

    /// <summary>Whether popups of this type are hidden and reused rather than destroyed.</summary>
    public static bool GetIsBackgroundPopup(PopupType type) =>
        type
            is PopupType.Common
                or PopupType.CommonInfo
                or PopupType.SelectMap
                or PopupType.SelectFacility
                or PopupType.LevelUp;

    /// <summary>Closes the top popup. A back close is the player's own gesture, which a popup may refuse.</summary>
    public PopupCloseType ClosePopup(bool isBack = false, bool direct = false) =>
        isBack && ZidSingletonForSceneManager.GetSceneManager()?.GetIsEnablePreventTouch() == true
            ? PopupCloseType.NoClosePopup
            : Close(GetTopPopup(), isBack, direct);

    /// <summary>Closes the oldest open popup of a type.</summary>
    public PopupCloseType ClosePopup(PopupType type, bool direct = false) => Close(FindPopup(type), false, direct);

    /// <summary>Closes this very popup, wherever it is in the stack.</summary>
    public PopupCloseType ClosePopup(ZidObjectPopup popup) => Close(popup, false, false);

    PopupCloseType Close(ZidObjectPopup? popup, bool isBack, bool direct)
    {
        if (popup is null || !m_listPopupList.Contains(popup))
            return PopupCloseType.NoClosePopup;
        if (!popup.GetIsPossibleClosePopup(isBack))
            return PopupCloseType.ImpossibleClose;

        Unlist(popup);
        if (direct)
            popup.ClosePopupObjectDirect();
        else
            popup.ClosePopupObject();
        return PopupCloseType.CloseSuccess;
    }

    /// <summary>Closes the popups one after another from the top, whether they are willing or not.</summary>
    public void CloseAllPopup(PopupType ignoreType = PopupType.None)
    {
        int turn = GetPopupList().Count;
        foreach (var popup in m_listPopupList.FindAll(popup => popup.m_ePopupType != ignoreType))
        {
            Unlist(popup);
            popup.ClosePopupObject(POPUP_CLOSE_GAP * --turn);
        }
    }

    /// <summary>As long, and as far, as the two clicks of a double click may lie apart.</summary>
    const float DoubleClickTime = 0.5f,
        DoubleClickReach = Pointer.DragDistance;

    /// <summary>When and where the pointer was as a popup last left the stack.</summary>
    (double At, Vector2 Where) m_LeftAt = (double.NegativeInfinity, default);

    /// <summary>
    /// Whether a popup left the stack so lately, with the pointer where it is now, that a click now may be the second of
    /// a double click on its close, and so meant for it rather than for what it uncovered.
    /// </summary>
    public bool GetIsJustClosedHere() =>
        Time.Total - m_LeftAt.At < DoubleClickTime
        && Vector2.Distance(App.Input.Pointer.Position, m_LeftAt.Where) <= DoubleClickReach;

    void Unlist(ZidObjectPopup popup)
    {
        m_LeftAt = (Time.Total, App.Input.Pointer.Position);
        m_listPopupList.Remove(popup);
        if (!m_listClosingPopup.Contains(popup))
            m_listClosingPopup.Add(popup);
        popup.SwallowClicks();
        BringForward(popup);
    }

    /// <summary>The open popups beneath a note step back while it is open; one that is on its way out goes as it was.</summary>
    void StepBackBeneath(ZidObjectPopup popup)
    {
        foreach (var beneath in GetPopupList().Where(open => !open.m_bIsBehind && !GetIsInstantClosePopup(open)))
        {
            beneath.StepBack(true);
            popup.m_listSteppedBack.Add(beneath);
        }
    }

    /// <summary>The popups that stepped back for this one come forward again, but for those that have left the stack.</summary>
    void BringForward(ZidObjectPopup popup)
    {
        foreach (var beneath in popup.m_listSteppedBack.Where(m_listPopupList.Contains).Where(open => !open.IsDead))
            beneath.StepBack(false);
        popup.m_listSteppedBack.Clear();
    }

    /// <summary>Hides the top popup, so that the player can look at what is behind it.</summary>
    public void InstantClosePopup()
    {
        if (m_InstantClosePopup is not null)
            return;
        // A popup that was overtaken by this one would cover the resume button, and no back close could reach it.
        foreach (var overtaken in m_listPopupList.SkipLast(1).Where(popup => popup.m_bIsPossibleBack).ToList())
            ClosePopup(overtaken);
        m_InstantClosePopup = GetTopPopup();
        m_InstantClosePopup?.InstantClosePopup();
    }

    public void ResumeInstantClosePopup()
    {
        if (m_InstantClosePopup is { } hidden && m_listPopupList.Contains(hidden))
            hidden.ResumeInstantClosePopup();
        m_InstantClosePopup = null;
    }

    public ZidObjectPopup? GetInstantClosePopup() => m_InstantClosePopup;

    public bool GetIsInstantClosePopup(ZidObjectPopup? popup) => popup is not null && popup == m_InstantClosePopup;

    /// <summary>
    /// Whether a window with a back panel, other than a lesson's box, is open and not put aside: over the given popup,
    /// or over the screens without one.
    /// </summary>
    public bool GetIsWindowOver(ZidObjectPopup? below = null)
    {
        var popups = GetPopupList();
        bool isOver = below is null;
        foreach (var popup in popups)
        {
            if (
                isOver
                && popup.m_ePopupType != PopupType.Dialog
                && popup.m_GameObjBackInstance is not null
                && !GetIsInstantClosePopup(popup)
            )
                return true;
            isOver |= popup == below;
        }
        return false;
    }

    /// <summary>Whether a window that steps back what it covers is open, and not put aside.</summary>
    public bool GetIsOpenWindow() => GetPopupList().Any(popup => popup.StepsBackOver && !GetIsInstantClosePopup(popup));

    public void UpdateResolition()
    {
        foreach (var popup in GetPopupList())
            popup.InitResolution();
    }

    public override void Clear()
    {
        foreach (var popup in m_listPopupList.Concat(m_dictBackgroundPopupList.Values).ToList())
            popup.Destroy();
        m_listPopupList.Clear();
        m_dictBackgroundPopupList.Clear();
        m_listReadyDialogData.Clear();
        m_fReadyDialogTime = 0f;
    }
}
