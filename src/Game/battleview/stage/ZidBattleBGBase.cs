/*
 * Switches the battle screen between its layouts and plays what is laid over them. SetNormalState
 * and SetTurnState first slide the background, then call SetBattleBGUI, which records the layout
 * and passes it on to the parties' panels, the title and the boards. The recorded layout is read
 * again after a change of screen height, to redo an attack's placement. Cut-ins run apart from the
 * layouts, through a queue and a ring of reused instances. Init prepares the panels, the instances
 * and the boards' origin that the rest relies on, so it comes first.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The frame of a run: the scenery, both parties' panels, the title bar and what is laid over them.</summary>
public sealed partial class ZidBattleBGBase : ZidObjectResolutionActionUI
{
    const float CurtainTime = 0.5f;
    /// <summary>
    /// How long after the start of a critical hit's flash its fade back to clear is started.
    /// </summary>
    const float CriticalFlashTime = 0.1f;

    /// <summary>How high the heads of a party of four reach.</summary>
    const float HeroesTop = InGameScene.TableHeight + 250f;

    public required ZidBattleBG m_BattleBGAlly;
    public required ZidBattleBG m_BattleBGEnemy;
    public required ZidObjectActionUI m_objTitle;
    public required Image m_imgCritical;
    public required ZidTotalCurrencyInfo m_TotalCurrencyInfo;
    public required Button m_btnResumeInstantClosePopup;

    /// <summary>
    /// The layout last asked for. RefitAttackTurn repeats the turn only while this is Attack.
    /// </summary>
    public BattleBGStateType m_eBattleBGStateType;

    /// <summary>
    /// Keyed from 0 to UI_CUTSCENE_MAX_INSTANCE_NUM - 1, the same range that PlayCutScene's modulo
    /// yields.
    /// </summary>
    readonly Dictionary<int, ZidCutScene> m_dictCutScene = [];

    /// <summary>The head is the cut-in that started last.</summary>
    readonly Queue<List<int>> m_listReadyCutSceneData = [];
    /// <summary>
    /// Key of the instance used last. The next one is taken before playing, so with three instances
    /// the order would be 1, 2, 0, 1.
    /// </summary>
    int m_iPlayCutSceneIndex;

    public void Init()
    {
        InitActionUI(UIActionType.Direct, UIActionType.Direct);
        m_objTitle.InitActionUI(UIActionType.Down, UIActionType.Up);
        // InitResolutionBG is handed over as the callback for resolution changes, so the scenery
        // and boards are refitted then as well as at the end of Init.
        m_objBG.InitResolutionActionUI(
            UIActionType.Direct,
            UIActionType.Direct,
            useOriginHeight: true,
            onResolution: InitResolutionBG
        );
        m_objBG.OpenAction();
        m_BattleBGAlly.Init(TeamType.Ally);
        m_BattleBGEnemy.Init(TeamType.Enemy);
        // Must be stored before the boards are scaled: InitResolutionBG multiplies this origin
        // rather than the current Y, so repeated changes of height don't add up. Until it is
        // stored, INVALID_VALUE_F makes that step skip the boards' Y.
        m_fTurnGradationOriginPosY = m_objTurnGradation.Y;
        // The cut-ins show the heroes who act, any of the party.
        var party = User.GetSelectPartyData().m_dictEquipUnitID.Keys;
        for (int i = 0; i < UI_CUTSCENE_MAX_INSTANCE_NUM; i++)
            (m_dictCutScene[i] = ZidCutScene.CreateCutScene()).ExpectUnits(party);

        OpenAction();
        // Clears the boards, badges and resume button at once, without a fade, until a layout asks
        // for them.
        SetVisibleObject(enable: false, isAttack: false, direct: true);
        m_TotalCurrencyInfo.Init(ValueType.Currency_Money, ValueType.Currency_BuildPoint, ValueType.Currency_Exp);
        Battle.SetChangeMapCurtain(UIState.Idle, forLoading: true);
        SetDelayFunc(() => Battle.SetChangeMapCurtain(UIState.Close, forLoading: true), CurtainTime);
        // Comes after the origin is stored and the enemy's panel is initialised, since it uses
        // both.
        InitResolutionBG();
    }

    /// <summary>
    /// The given team's panel is called before the other's. DebuffAttack has no case, so it is
    /// recorded but changes no panel.
    /// </summary>
    public void SetBattleBGUI(BattleBGStateType layout, TeamType team = TeamType.Ally)
    {
        var (first, second) = (GetPanel(team), GetPanel(ZidUtil.GetReverseTeamType(team)));
        m_eBattleBGStateType = layout;
        switch (layout)
        {
            case BattleBGStateType.Open:
                first.OpenAction();
                second.OpenAction();
                ShowTitle();
                break;
            case BattleBGStateType.Close or BattleBGStateType.CloseIgnoreBG:
                first.CloseAction();
                second.CloseAction();
                m_objTitle.CloseAction();
                // CloseIgnoreBG ends here, leaving the boards, badges and background position as
                // they are, while Close goes on to hide them and slide the background back.
                if (layout == BattleBGStateType.CloseIgnoreBG)
                    break;
                SetVisibleObject(enable: false, isAttack: false);
                SetMoveBG(turnState: false);
                break;
            case BattleBGStateType.Normal:
                first.SetNormalState();
                second.SetNormalState();
                ShowTitle();
                break;
            case BattleBGStateType.OpenEvent:
                // A panel that is already idle is only put back into its normal state instead of
                // being opened again.
                if (first.m_eUIState == UIState.Idle)
                    first.SetNormalState();
                else
                    first.OpenAction();
                second.OpenAction();
                ShowTitle();
                break;
            case BattleBGStateType.AttackReady or BattleBGStateType.Attack:
                first.SetAttackTurnState();
                second.SetAttackTurnState();
                m_objTitle.CloseAction();
                SetVisibleObject(enable: true, isAttack: true);
                break;
            // Opens only the given team's panel and offers the button that
            // TouchResumeInstantClosePopup answers.
            case BattleBGStateType.InstantClosePopup:
                first.OpenAction();
                SetEnableResumeInstantClosePopupButton(true);
                m_TotalCurrencyInfo.CloseAction();
                break;
        }
    }

    public void SetNormalState()
    {
        SetMoveBG(turnState: false);
        SetBattleBGUI(BattleBGStateType.Normal);
    }

    /// <summary>
    /// With TeamType.None the layout is AttackReady, whatever isDebuffAttack says. The background
    /// slides to the boards in each case.
    /// </summary>
    public void SetTurnState(TeamType team, bool isDebuffAttack = false)
    {
        SetMoveBG(turnState: true);
        var attack = isDebuffAttack ? BattleBGStateType.DebuffAttack : BattleBGStateType.Attack;
        SetBattleBGUI(team == TeamType.None ? BattleBGStateType.AttackReady : attack, team);
    }

    public void UpdateLifeGauge(TeamType team) => GetPanel(team).UpdateLifeGauge();

    /// <summary>Queues a cut-in of these units' portraits.</summary>
    public void SetCutScene(List<int> unitIds)
    {
        // An empty list is ignored, so it takes up no turn in the queue.
        if (unitIds.Count == 0)
            return;
        // The queue keeps the caller's list itself, so changes made to it before its turn would
        // show in the cut-in.
        m_listReadyCutSceneData.Enqueue(unitIds);
        // A count of 1 means nothing was waiting or playing, so this one starts now. Otherwise
        // PlayNextCutScene reaches it in turn.
        if (m_listReadyCutSceneData.Count == 1)
            PlayCutScene();
    }

    /// <summary>
    /// A critical hit flashes for either team, but the rest is for the heroes only. A critical hit
    /// on their resist, for example, gives the flash and the hit effect but no shake, which is kept
    /// for hits on life.
    /// </summary>
    public void SetHitFX(TeamType team, HitType hit)
    {
        GetPanel(team).SetHifFx();
        if (hit is HitType.CriticalHitLife or HitType.CriticalHitResist)
        {
            SetFadeUI(m_imgCritical, 0.7f);
            SetFadeUI(m_imgCritical, 0f, delay: CriticalFlashTime);
        }
        if (team != TeamType.Ally)
            return;

        Battle.SetAllyHitEffect(hit);
        if (hit is not (HitType.HitLife or HitType.CriticalHitLife))
            return;
        // A shake that began during another would come to rest wherever that one had got to.
        StopAllAction(m_objBG, ActionType.Shake);
        SetShake(m_objBG, 0.3f);
    }

    /// <summary>Shows some of the run's currencies above the screen that asks for them.</summary>
    public void SetEnableTotalCurrencyInfoDetail(
        bool enable,
        bool belowTitle = false,
        Layer layer = Layer.Default,
        int order = 0,
        params ValueType[] currencies
    )
    {
        if (!enable)
        {
            m_TotalCurrencyInfo.CloseAction();
            return;
        }
        // Below the title, the strip is shifted down by the title bar's height so that the two
        // don't overlap.
        m_TotalCurrencyInfo.OpenAction(new Vector2(0f, belowTitle ? -StageMetrics.TitleHeight : 0f));
        // Init chose which currencies the strip holds; the ones passed here are only highlighted
        // among them.
        m_TotalCurrencyInfo.SetHighlightCurrency(currencies);
        m_TotalCurrencyInfo.SetSortingLayer(layer, order);
    }

    public void SetEnableTotalCurrencyInfo(
        bool enable,
        bool belowTitle = false,
        Layer layer = Layer.Default,
        int order = 0
    ) => SetEnableTotalCurrencyInfoDetail(enable, belowTitle, layer, order, ValueType.Currency_Money);

    public void SetEnableTotalCurrencyInfoForMaterial(
        bool enable,
        bool belowTitle = false,
        Layer layer = Layer.Default,
        int order = 0
    ) => SetEnableTotalCurrencyInfoDetail(enable, belowTitle, layer, order, ValueType.Currency_BuildPoint);

    public void SetEnableUnitInfoButton(bool enable)
    {
        m_BattleBGAlly.SetEnableUnitInfoButton(enable);
        m_BattleBGEnemy.SetEnableUnitInfoButton(enable);
        // An open unit info popup is closed whether the buttons are being enabled or disabled.
        Popups.ClosePopup(PopupType.UnitInfo, direct: true);
    }

    public void SetEnableResumeInstantClosePopupButton(bool enable, bool direct = false)
    {
        var button = m_btnResumeInstantClosePopup;
        float time = direct ? 0f : UI_OPEN_ACTION_TIME;
        StopAllAction(button);
        // Takes effect at once, so a button that is still fading out no longer reacts to a touch.
        button.Interactable = enable;
        SetFadeUI(button, enable ? 1f : 0f, time);
        // Showing activates the button immediately so that the fade-in can be seen, while hiding
        // waits until the fade-out has run its time.
        SetDelayActive(button, enable, enable ? 0f : time);
    }

    /// <summary>
    /// Any team other than Ally, None included, gives the enemy's panel.
    /// </summary>
    ZidBattleBG GetPanel(TeamType team) => team == TeamType.Ally ? m_BattleBGAlly : m_BattleBGEnemy;

    void ShowTitle()
    {
        m_objTitle.OpenAction();
        SetVisibleObject(enable: true, isAttack: false);
    }

    /// <summary>
    /// The boards show only when enabled for an attack, the weather button and stage badge only
    /// when enabled outside one. Disabling hides all of these and the resume button, which enabling
    /// leaves alone.
    /// </summary>
    void SetVisibleObject(bool enable, bool isAttack, bool direct = false)
    {
        StopAllAction(m_objTurnGradation, ActionType.FadeUI);
        SetFadeUI(m_objTurnGradation, enable && isAttack ? 1f : 0f, direct ? 0f : BATTLE_ATTACK_UI_ACTION_TIME);
        bool isCalm = enable && !isAttack;
        ShowWeatherButton(isCalm && m_ePlayWeatherType != WeatherType.None);
        m_imgSpecialStageInfo.SetActive(isCalm && GetSpecialStageInfoImageName() != "");
        if (!enable)
            SetEnableResumeInstantClosePopupButton(false, direct);
    }

    void PlayCutScene()
    {
        int key = (m_iPlayCutSceneIndex + 1) % UI_CUTSCENE_MAX_INSTANCE_NUM;
        // An empty queue ends the chain here, before the index moves on.
        if (!m_listReadyCutSceneData.TryPeek(out var unitIds) || !m_dictCutScene.TryGetValue(key, out var cutScene))
            return;
        // The band's height is worked out for each cut-in from where the enemy's ground is at that
        // moment. With that ground 350 above the table and the heads at 250, the band lies 300
        // above it.
        PlaceCutScene(cutScene, m_BattleBGEnemy.m_objPositionGuideBase.WorldPosition.Y);
        cutScene.PlayCutScene(unitIds);
        m_iPlayCutSceneIndex = key;
        // The next cut-in starts after a fixed gap and not on a signal that this one has ended,
        // which is why each takes another instance.
        SetDelayFunc(PlayNextCutScene, UI_CUTSCENE_GAP_TIME);
    }

    /// <summary>
    /// Lays the band halfway between the foe's ground and the heroes' heads. On a screen of the design's height the two
    /// meet; a taller one opens a gap between them, which the band then fills instead of hiding the heroes.
    /// </summary>
    static void PlaceCutScene(ZidCutScene cutScene, float enemyGround)
    {
        // The band's holders come to rest level with the cut-in itself.
        if (cutScene.m_objUnit.Find("imgBand") is { } band)
            band.Y = (enemyGround + HeroesTop) / 2f - cutScene.Node.WorldPosition.Y;
    }

    void PlayNextCutScene()
    {
        // The head stays queued while its gap runs, so SetCutScene can tell that one is under way.
        // With A and B queued, A is removed here and B starts; a gap later B is removed and
        // PlayCutScene finds nothing.
        m_listReadyCutSceneData.Dequeue();
        PlayCutScene();
    }

    void TouchOption()
    {
        // In the tutorial the options stay shut and only the refusal sound is played.
        if (GameManager.m_eSubSceneType == SubSceneType.Tutorial)
        {
            Audio.PlaySFX(SFXType.Impossible);
            return;
        }
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupOption.CreateOption();
    }

    /// <summary>
    /// Leaves the InstantClosePopup layout: the battle's UI and the popup are resumed before the
    /// unit info buttons are enabled again and the resume button fades out.
    /// </summary>
    void TouchResumeInstantClosePopup()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        Battle.ResumeInstantClosePopupUI();
        Popups.ResumeInstantClosePopup();
        ZidInventoryManager.SetEanbleInventoryObject(false);
        SetEnableUnitInfoButton(true);
        SetEnableResumeInstantClosePopupButton(false);
    }
}
