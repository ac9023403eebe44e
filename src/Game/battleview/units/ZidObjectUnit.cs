/*
 * Runs one party's figures on the stage as a group that is moved, faded and animated together.
 * CreateUnit fills the group from the party's members and asks for the Out position. Later calls
 * such as SetBattleEnter go through ChangeBattlePosition, which records the target and schedules
 * MoveToBattlePosition to reparent, slide and fade the node. The party is looked up by team at
 * each use, so a position change or a hit does nothing when there is no party.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>A party's members as they stand on the stage. They enter, leave and react together.</summary>
public sealed partial class ZidObjectUnit : ZidObjectActionBase
{
    /// <summary>
    /// Multiplies the scale of the enemy anchors: a lone enemy, whose anchor has 0.84, is drawn at
    /// 0.84 * 1.25 = 1.05.
    /// </summary>
    const float EnemyScale = 1.25f;

    public required Node m_GameObjUnitBase;
    public BattlePositionType m_eBattlePositionType;

    readonly List<ZidObjectUnitInstance> m_listObjectUnitInstance = [];
    TeamType m_eTeamType;

    PartyData? m_PartyData => Rules.GetPartyData(m_eTeamType);

    public static ZidObjectUnit? CreateUnit(Node parent, TeamType team, IReadOnlyDictionary<int, PartyUnitData> members)
    {
        if (members.Count == 0)
            return null;

        var group = Prefabs.Create<ZidObjectUnit>(parent);
        // Must come before the position change below, which finds both the party and its panel by
        // team.
        group.m_eTeamType = team;
        group.SetUnitImage(members);
        if (team == TeamType.Enemy)
            group.Node.Scale = new Vector2(EnemyScale);
        group.ChangeBattlePosition(BattlePositionType.Out, direct: true);
        return group;
    }

    public void UpdateUnitImage(int unitId)
    {
        foreach (var view in m_listObjectUnitInstance.Where(view => view.m_iUnitID == unitId))
            view.UpdateUnitImage();
    }

    public void DeleteUnit()
    {
        foreach (var view in m_listObjectUnitInstance)
            Images.UnloadUnitSprite(view.m_iUnitID, ImageLoadPathType.UI);
        Destroy();
    }

    public void ChangeBattlePosition(BattlePositionType position, float delay = 0f, bool direct = false)
    {
        // Asking for the current position again is ignored, so it does not restart a move. A party
        // with no life left may still go Out but can no longer enter.
        if (
            m_PartyData is not { } party
            || position == m_eBattlePositionType
            || (position != BattlePositionType.Out && party.m_iNowLife <= 0)
        )
            return;
        m_eBattlePositionType = position;
        // The move reads its target from the field when it runs, not from this call, so a delayed
        // move heads for whichever position was set last.
        SetDelayFunc(() => MoveToBattlePosition(direct), delay);
    }

    /// <summary>Puts the group back on its anchor once the stage has been refitted to the screen.</summary>
    public void UpdateBattlePosition()
    {
        // A move would call off the clearing away of a party that is falling.
        if (m_PartyData is { m_iNowLife: > 0 })
            SetDelayFunc(ChangeBattlePositionDirect, DIRECT_TIME);
    }

    public void ChangeBattlePositionDirect() => MoveToBattlePosition(direct: true);

    public void SetIntroEnter() => SetBattleEnter();

    public void SetIntroEnd() => ChangeBattlePosition(BattlePositionType.Out);

    public void SetBattleEnter()
    {
        // Going through Out first resets the recorded position. If the group already stood at
        // Enter, the second call alone would be ignored and the entrance would not play.
        ChangeBattlePosition(BattlePositionType.Out);
        ChangeBattlePosition(BattlePositionType.Enter);
    }

    public void SetBattleAttackEnd() => ChangeBattlePosition(BattlePositionType.Enter);

    public void SetEventEnter()
    {
        bool isLearning =
            GameManager.m_eSubSceneType == SubSceneType.Tutorial && !User.GetIsCpmpleteTutorial(TutorialType.Ingame);
        ChangeBattlePosition(isLearning ? BattlePositionType.Out : BattlePositionType.Enter);
    }

    public void SetSelectNextMapReady() => ChangeBattlePosition(BattlePositionType.Out);

    public void SetBossBattleStart() => ChangeBattlePosition(BattlePositionType.Enter);

    /// <param name="unitUids">The members that play it; none means all.</param>
    public void ChangeAnimation(UnitAnimationType animation, params IReadOnlyCollection<int> unitUids)
    {
        foreach (
            var view in m_listObjectUnitInstance.Where(view =>
                unitUids.Count == 0 || unitUids.Contains(view.m_iUnitUID)
            )
        )
            view.ChangeAnimation(animation);
    }

    public void SetDamage()
    {
        // The attack scene is seen through the heroes' eyes.
        if (m_PartyData is null || (m_eTeamType == TeamType.Ally && ZidBattleManager.GetIsNowAttackScene()))
            return;
        m_listObjectUnitInstance.ForEach(view => view.SetDamage());
    }

    /// <summary>A blow lands the moment it is fired, so the figures gather themselves while it is announced.</summary>
    public void WindUp() => m_listObjectUnitInstance.ForEach(view => view.m_BodyAnimator.Play(UnitMotions.WindUp));

    public void SetAvoid() => ChangeAnimation(UnitAnimationType.Avoid);

    public void SetDie()
    {
        // The party is held in a local so that the delayed clearing acts on the one that fell,
        // whatever the lookup by team gives by then. The delay equals the length of the body's Die
        // motion, which therefore has time to finish.
        if (m_PartyData is not { } party || Battle.GetBattleBG(m_eTeamType) is not { } panel)
            return;
        m_listObjectUnitInstance.ForEach(view => view.SetDie());
        Effects.PlayEffect("effDownUnit", panel.GetEffectPosObject());
        SetDelayFunc(() => BattlePlayback.ClearUnitObject(party), DIE_TOTAL_ACTION_TIME);
    }

    void SetUnitImage(IReadOnlyDictionary<int, PartyUnitData> members)
    {
        foreach (var member in members.Values)
        {
            // The name picks the place made for this party size: member 2 of 3 enemies looks for
            // objPos_3_2_Enemy, at (-105, 40) with scale 0.5. Anchors exist for one to four
            // members, with uids counted from 1. A member without an anchor or unit data gets no
            // figure.
            var anchor = m_GameObjUnitBase.Find(GetAnchorName(members.Count, member.m_iUnitUID, member.m_eTeamType));
            if (anchor is not null && member.GetUnitData() is not null)
                m_listObjectUnitInstance.Add(ZidObjectUnitInstance.CreateUnitInstance(anchor, member));
        }
    }

    void MoveToBattlePosition(bool direct)
    {
        if (
            Battle.GetBattleBG(m_eTeamType) is not { } panel
            || panel.GetBattleBGPositionObject(m_eBattlePositionType) is not { } anchor
        )
            return;

        // Calls off what an earlier move left running or waiting, so that it cannot pull against
        // this one. This also drops other delayed calls of the group, which is why
        // UpdateBattlePosition leaves a party without life alone.
        StopAllAction();
        bool enters = m_eBattlePositionType == BattlePositionType.Enter;
        float time = direct ? 0f : UNIT_POSITION_TIME;
        Node.SetParent(anchor);
        // An entering group starts from the Out spot so that it is seen sliding in. A direct move
        // takes no time and needs no starting point.
        if (enters && !direct)
            Node.Position = panel.GetBattleBGPosition(BattlePositionType.Out, isLocal: true);
        SetLocalMove(Node, Vector2.Zero, time, easing: enters ? MoveActionType.EaseOut : MoveActionType.EaseIn);
        SetFade(m_GameObjUnitBase, enters ? 1f : 0f, time, time / 2f);
        // The play time is read after the slide and the fade are set up, so that the return to
        // idle waits for them.
        SetDelayFunc(SetBattlePositionEnd, GetActionPlayTime());
    }

    void SetBattlePositionEnd() => ChangeAnimation(UnitAnimationType.Idle);
}
