using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>One party's side of the stage: where it stands, its gauges, its ability list and the results of attacks on it.</summary>
public abstract partial class ZidBattleBG : ZidObjectResolutionActionUI
{
    const float JitterTime = 0.04f;
    const float JitterReach = 10f;
    const int JitterCount = 4;

    /// <summary>The ground that the party stands on.</summary>
    public required Node m_objMap;

    /// <summary>The gauges with all that follows them into an attack.</summary>
    public required Node m_objBattleInfo;
    public required ZidAtkValueOperator m_AtkValueOperator;
    public required ZidAtkActiveAbility m_AtkActiveAbility;
    public required Button m_btnPartyUnitInfo;
    public required Node m_objPositionGuideBase;
    public required Node m_objPositionGuide_Out;
    public required Node m_objPositionGuide_Enter;
    public required Node m_objEffectPos;
    public required ZidObjectGauge m_gaugeLife;
    public required ZidObjectGauge m_gaugeResist;
    public required ZidActiveAbilityInfoBase m_ActiveAbilityInfoBase;

    public TeamType m_eTeamType;

    // Where the template put each block that moves.
    Vector2 m_vObjMapOriginPos;
    Vector2 m_vObjBattleInfoOriginPos;
    Vector2 m_vLifeGaugeOriginPos;
    Vector2 m_vResistGaugeOriginPos;
    Vector2 m_vActiveAbilityInfoBaseOriginPos;

    /// <summary>Where the layout last sent the map, to which a jitter returns.</summary>
    Vector2 m_vMapRestPos;

    protected PartyData? Party => Rules.GetPartyData(m_eTeamType);

    bool IsPartyActive => Party?.GetIsActiveParty() == true;

    int ResistValue => Party?.GetHaveResultAbilityValue(AbilityType.ResistVoid).Sum ?? 0;

    /// <summary>How far a team's pieces move to get out of sight.</summary>
    public static Vector2 GetOffstage(TeamType team) =>
        new(team == TeamType.Ally ? POPUP_OUT_OFFSET_X : -POPUP_OUT_OFFSET_X, 0f);

    public virtual void Init(TeamType team)
    {
        m_eTeamType = team;
        m_vObjMapOriginPos = m_objMap.Position;
        m_vObjBattleInfoOriginPos = m_objBattleInfo.Position;
        m_vLifeGaugeOriginPos = m_gaugeLife.Node.Position;
        m_vResistGaugeOriginPos = m_gaugeResist.Node.Position;
        m_vActiveAbilityInfoBaseOriginPos = m_ActiveAbilityInfoBase.Node.Position;
        InitActionUI(UIActionType.None, UIActionType.None);
        m_ActiveAbilityInfoBase.Init(team);
        KeepTickerOff(team);
        m_AtkValueOperator.Init(team);
        m_gaugeLife.SetTextFunc(ZidObjectGauge.Fraction);
        m_btnPartyUnitInfo.Clicked += TouchUnitInfo;
        m_objContents.Position = GetInPos();
        InitPartyData();
        Slide(m_objMap, shown: false, time: 0f);
        Slide(m_objBattleInfo, shown: false, time: 0f);
        // The list, and the buffs that a run starts with, wait out of sight with the gauges until the panel opens.
        Slide(m_ActiveAbilityInfoBase, shown: false, time: 0f);
    }

    /// <summary>
    /// The ticker's lines start on the ground between the party and the enemy, rise over the party's list of actions,
    /// and over the heroes too where the stage is tall enough, and stay under the enemy's name and moves.
    /// </summary>
    void KeepTickerOff(TeamType team)
    {
        // The values in words that the scene pops up keep off every party's figures, and off the heroes' gauges, which
        // the lines start on and so do not keep off.
        Battle.m_IngameInfo?.KeepValuesOff(Figures, isArea: team == TeamType.Ally);
        if (team == TeamType.Ally)
        {
            Battle.m_IngameInfo?.KeepValuesOff(m_objBattleInfo);
            LendTickerTheGround();
            Battle.m_IngameInfo?.RiseAbove(m_ActiveAbilityInfoBase.Node);
            Battle.m_IngameInfo?.RiseAboveWhereRoom(Figures, isArea: true);
        }
        else
        {
            Battle.m_IngameInfo?.SinkBelow(m_objBattleInfo);
            Battle.m_IngameInfo?.SinkBelow(m_ActiveAbilityInfoBase.Node);
        }
    }

    public override void OpenAction()
    {
        if (m_eUIState == UIState.Idle)
            return;
        // A closing that is still under way would hide the panel again.
        StopAllAction(ActionType.DelayFunc);
        SetActive(true);
        // The party may have been made since the panel was, and its numbers show from the first frame.
        UpdateLifeGauge();
        // From out of sight, the list comes in with the gauges, its buffs and the caption over its moves with it.
        if (m_eUIState == UIState.None)
            m_ActiveAbilityInfoBase.Node.Position = m_vActiveAbilityInfoBaseOriginPos + GetOffstage(m_eTeamType);
        ShowNormalLayout();
        SetOpenStart();
    }

    public override void CloseAction()
    {
        if (m_eUIState == UIState.None)
            return;
        StopAllAction(ActionType.DelayFunc);
        Slide(m_objMap, shown: false);
        Slide(m_objBattleInfo, shown: false);
        Slide(m_gaugeLife, shown: false);
        Slide(m_gaugeResist, shown: false);
        Slide(m_ActiveAbilityInfoBase, shown: true);
        SetCloseStart();
    }

    /// <summary>What the party's figures cover, whatever its size.</summary>
    protected virtual Node Figures => m_objMap;

    /// <summary>
    /// The ground from the party's gauges up to where the enemy stands, between the attacks; and, while the party's
    /// list fills the ground beside the heroes, the ground above the heroes beside the enemy.
    /// </summary>
    void LendTickerTheGround()
    {
        if (GetAbove<ZidBattleBGBase>()?.m_BattleBGEnemy is { } enemy)
            Battle.m_IngameInfo?.StartBetween(m_objBattleInfo, enemy.m_objPositionGuideBase, Figures, enemy.Figures);
    }

    /// <returns>False while the panel is not fully open.</returns>
    public virtual bool SetNormalState()
    {
        if (m_eUIState != UIState.Idle)
            return false;
        ShowNormalLayout();
        if (m_eTeamType == TeamType.Ally)
            LendTickerTheGround();
        // The enemy's figure, which the attack's messages kept under, steps back out of the middle.
        if (m_eTeamType == TeamType.Enemy)
            Battle.m_IngameInfo?.Release(m_objMap);
        return true;
    }

    /// <returns>False while the panel is not fully open.</returns>
    public virtual bool SetAttackTurnState()
    {
        if (m_eUIState != UIState.Idle)
            return false;

        // The party also steps across to the middle of the picture.
        var frame = GetAbove<ZidBattleBGBase>();
        float drop = frame?.GetOffSetPosYByAttackTurnState() ?? 0f;
        MoveBlock(m_objMap, m_vObjMapOriginPos + new Vector2(-m_objPositionGuideBase.X, drop), UI_OPEN_ACTION_TIME);
        Slide(m_objBattleInfo, IsPartyActive, time: 0f);
        float apart = frame?.GetAttackGaugeOffset() ?? StageMetrics.AttackGaugeOffset;
        float fromMiddle = m_eTeamType == TeamType.Ally ? -apart : apart;
        m_objBattleInfo.Y += GameManager.GetScreenMiddlePos().Y + fromMiddle - m_objBattleInfo.WorldPosition.Y;
        Slide(m_gaugeLife, IsPartyActive);
        Slide(m_gaugeResist, IsPartyActive);
        Slide(m_ActiveAbilityInfoBase, shown: false);
        // The figure fills the middle of the picture, and the messages of the attacks stand on the ground before it.
        if (m_eTeamType == TeamType.Enemy)
            Battle.m_IngameInfo?.SinkBelow(m_objMap);
        else
            Battle.m_IngameInfo?.Release(m_objBattleInfo);
        return true;
    }

    /// <summary>Readies an empty life gauge to fill up when the party appears.</summary>
    public virtual void InitPartyData()
    {
        if (Party is { } party && m_gaugeLife.m_iNowValue <= 0)
        {
            m_gaugeLife.m_bUpdateLock = true;
            m_gaugeLife.Init(0, party.m_iMaxLife);
            m_gaugeLife.SetNowValue(party.m_iNowLife);
        }
        UpdateTitleDesc();
    }

    public virtual void UpdateTitleDesc() { }

    /// <summary>What of the panel a window over the middle of the screen would cut, which steps back behind it.</summary>
    public virtual IEnumerable<Node> GetPanelsBehindWindows() => [m_ActiveAbilityInfoBase.Node];

    public virtual void StartBattleBGTeam() => m_gaugeLife.StartGauge();

    public void StartAttackBGTeam()
    {
        m_gaugeResist.Init(0, ResistValue);
        m_gaugeResist.SetNowValue(ResistValue, update: false);
        m_gaugeResist.StartGauge();
    }

    public void UpdateLifeGauge()
    {
        if (Party is not { } party)
            return;
        // A blow is taken by the block first and by life only with what the block leaves: so where it breaks the
        // block, the life bar waits for the block's bar to empty before it falls.
        float blockFirst = party.m_iNowLife < m_gaugeLife.m_iNowValue ? m_gaugeResist.GetFallTimeLeft() : 0f;
        m_gaugeLife.SetMaxValue(party.m_iMaxLife);
        m_gaugeLife.SetNowValue(party.m_iNowLife, delay: blockFirst);
    }

    public void UpdateAbilityObject() => UpdateLifeGauge();

    public void UpdateResistGauge()
    {
        m_gaugeResist.SetMaxValue(Math.Max(m_gaugeResist.m_iMaxValue, ResistValue));
        m_gaugeResist.SetNowValue(ResistValue);
    }

    public Node? GetBattleBGPositionObject(BattlePositionType position)
    {
        if (position is BattlePositionType.Enter or BattlePositionType.Out)
            return position == BattlePositionType.Enter ? m_objPositionGuide_Enter : m_objPositionGuide_Out;
        Log.Error($"Not Find BattleBGPositionObject!, TeamType : {m_eTeamType}, BattlePositionType : {position}");
        return null;
    }

    public Vector2 GetBattleBGPosition(BattlePositionType position, bool isLocal) =>
        GetBattleBGPositionObject(position) is { } anchor
            ? (isLocal ? anchor.Position : anchor.WorldPosition)
            : Vector2.Zero;

    /// <summary>Keeps the party on the ground of a background that is drawn at that scale.</summary>
    public void UpdateBattlePositionGuideScale(float backgroundScale) =>
        m_objPositionGuideBase.Y = -StageMetrics.GroundDepth * backgroundScale;

    public virtual Node GetEffectPosObject() => m_objEffectPos;

    public Vector2 GetEffectPos() => GetEffectPosObject().WorldPosition;

    public Vector2 GetGaugePos() => m_gaugeLife.Node.WorldPosition;

    public virtual Vector2 GetAttackValueOperatorPos() => GetEffectPos();

    /// <param name="expand">Larger, for a blow that comes at the viewer.</param>
    public void PlayEffect(string effectName, bool expand = false, bool muteSfx = false)
    {
        int uid = Effects.PlayEffectByPos(effectName, GetEffectPos(), muteSfx, Layer.Top, SceneFrame.TopOrder);
        if (expand && uid > 0)
            Effects.GetEffect(uid)?.Node.Scale *= ZidEffectManager.ExpandedScale;
    }

    public void PlayUseFXByItemType(ItemData? item)
    {
        if (item is not { m_strSFX.Length: > 0 })
            return;
        Audio.PlaySFX(item.m_strSFX);
        if (item.GetAbilityData()?.m_eAbilityType == AbilityType.DirectAddBuffOther)
            Rules.GetPartyData(ZidUtil.GetReverseTeamType(m_eTeamType))?.m_GameObjUnit?.SetDamage();
    }

    /// <summary>Jolts the party.</summary>
    public void SetHifFx()
    {
        StopAllAction(m_objMap, ActionType.Move);
        for (int i = 0; i < JitterCount; i++)
        {
            var jolt = new Vector2(
                Flourish.Range(-JitterReach, JitterReach),
                Flourish.Range(-JitterReach, JitterReach)
            );
            SetLocalMove(m_objMap, m_vMapRestPos + jolt, JitterTime, i * JitterTime);
        }
        SetLocalMove(m_objMap, m_vMapRestPos, 0.03f, 0.17f);
    }

    public void ReserveAtkValueOperator(ValueOperatorData request) => m_AtkValueOperator.SetReserveValue(request);

    public void ActiveReserveValue() => m_AtkValueOperator.ActiveReserveValue();

    public void AllClearAtkValueOperator() => m_AtkValueOperator.AllClearAtkValueOperator();

    /// <summary>
    /// Makes the banner's picture and name of an ability that the party gained ahead of the attack that announces it.
    /// </summary>
    public void ExpectAtkActiveAbility(HaveAbilityData owned)
    {
        if (owned.GetAbilityData() is not { } ability)
            return;
        Images.ExpectImage(m_AtkActiveAbility.m_imgIcon, ZidAtkActiveAbility.GetIconName(ability, owned.m_iBaseItemID));
        Texts.ExpectText(m_AtkActiveAbility.m_txtDesc, ability.m_strName);
    }

    public void ActiveAtkActiveAbility(int abilityId, int baseItemId)
    {
        m_AtkActiveAbility.ActiveInfo(abilityId, baseItemId);
        if (Tables.GetAbilityData(abilityId, useLog: false)?.GetIsAttackAbilityType() == true)
            Party?.m_GameObjUnit?.WindUp();
    }

    public void SetEnableUnitInfoButton(bool enable) => m_btnPartyUnitInfo.Interactable = enable;

    protected void ShowNormalLayout(float battleInfoTime = UI_OPEN_ACTION_TIME)
    {
        Slide(m_objMap, shown: true);
        Slide(m_objBattleInfo, IsPartyActive, battleInfoTime);
        Slide(m_gaugeLife, IsPartyActive);
        Slide(m_gaugeResist, shown: false);
        Slide(m_ActiveAbilityInfoBase, shown: true);
    }

    void Slide(Node block, bool shown, float time = UI_OPEN_ACTION_TIME) =>
        MoveBlock(block, GetOriginPos(block) + (shown ? Vector2.Zero : GetOffstage(m_eTeamType)), time);

    Vector2 GetOriginPos(Node block) =>
        block == m_objMap ? m_vObjMapOriginPos
        : block == m_objBattleInfo ? m_vObjBattleInfoOriginPos
        : block == m_gaugeLife.Node ? m_vLifeGaugeOriginPos
        : block == m_gaugeResist.Node ? m_vResistGaugeOriginPos
        : m_vActiveAbilityInfoBaseOriginPos;

    void MoveBlock(Node block, Vector2 position, float time)
    {
        if (block == m_objMap)
            m_vMapRestPos = position;
        StopAllAction(block, ActionType.Move);
        SetLocalMove(block, position, time);
    }

    void TouchUnitInfo()
    {
        if (
            Party is not { } party
            || !party.GetIsActiveParty()
            || Tutorial.GetIsNowPlayingTutorial()
            || ZidBattleManager.GetIsNowAttackScene()
        )
            return;
        Audio.PlaySFX(SFXType.TouchButton);
        if (party.GetPartyMemberNum() == 1)
            ZidPopupUnitInfo.CreateUnitInfoPopupForPartyData(party.m_dictPartyUnitData.Values.First().m_iUnitID);
        else
            ZidPopupPartyUnitInfo.CreatePartyUnitInfoPopup(m_eTeamType);
    }
}
