/*
 * Runs the bonus, score and badge steps of the result popup. An Init method fills each step's
 * nodes and an Open method animates them. The score and badge steps end by enabling the next
 * button, while the bonus step waits for an answer: a refusal or an unwatched ad moves straight to
 * the next state, and a watched ad first raises Totals and then enables the button. Both endings
 * call InitLaterSteps, so the steps that follow are filled only once the bonus is settled.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// The steps before the pay: the bonus, the score and a new badge.
public sealed partial class ZidPopupResult
{
    const float BonusBlockTime = 1f;
    const float RankDelay = 2f;
    /// <summary>
    /// Must stay above RankDelay: the rank board starts to fade in at 2 and the next button comes
    /// at 2.5, so a longer RankDelay would let the player move on before seeing the board.
    /// </summary>
    const float ScoreStepTime = 2.5f;

    public required Node m_objRewardAd;
    public required Node m_objRewardAdIncreaseInfoInstancePos;
    public required Image m_imgRewardAdUnit;
    public required Node m_objRewardAdUnitCaption;
    public required Label m_txtRewardAdUnitCaption;
    public required Node m_btnRewardAdSet;
    public required Button m_btnPlayRewardAd;
    public required Label m_txtPlayRewardAd;
    public required Button m_btnCancelRewardAd;
    public required Label m_txtCancelRewardAd;
    public required Node m_objScoreAndRank;
    public required Node m_objScorePos;
    public required Node m_objRankBoard;
    public required ZidRank m_Rank;
    public required Node m_objGuildSubAbility;
    public required Node m_objGuildSubAbilityBase;
    public required Image m_imgGuildSubAbilityIcon;
    public required Image m_imgGuildSubAbilityFrame;
    public required Label m_txtGuildSubAbilityName;
    public required Label m_txtGuildSubAbilityDesc;
    public bool m_bRecordScoreComplete;
    /// <summary>
    /// Raised with its twin in m_IngameUserData, and only when a watched ad has added at least one
    /// row to the totals.
    /// </summary>
    public bool m_bShowResultRewardAd;

    /// <summary>
    /// One row for each reward type. WriteRewardAdRows may fill it ahead of time, and InitRewardAd
    /// then cuts it down to what the run lists.
    /// </summary>
    readonly Dictionary<ValueType, ZidRewardAdIncreaseInfoInstance> m_dictRewardAdIncreaseInfoInstance = [];
    /// <summary>
    /// Null until InitScoreAdnRank runs, then either the survival or the challenge widget.
    /// </summary>
    Node? m_objScore;

    void InitRewardAd()
    {
        Texts.SetText(m_txtRewardAdUnitCaption, "co_15");
        Texts.SetText(m_txtPlayRewardAd, "co_16");
        Texts.SetText(m_txtCancelRewardAd, "co_17");
        ZidRewardAdInfo.SetGuideImage(m_imgRewardAdUnit);
        // The rows written ahead are kept for the rewards that this run lists, in the bonus's own order.
        Dictionary<ValueType, ZidRewardAdIncreaseInfoInstance> written = new(m_dictRewardAdIncreaseInfoInstance);
        // The copy above still holds the rows, so this empties only the field. Say the bonus names
        // A, B and C, rows exist for A and B, and the run lists A and C: A is filled again and
        // kept, B is destroyed and C is created.
        m_dictRewardAdIncreaseInfoInstance.Clear();
        foreach (var bonus in ZidCalculateUtil.GetResultRewardAdIncreaseInfo())
        {
            written.Remove(bonus.m_eValueType, out var row);
            if (!GetIsListed(bonus.m_eValueType))
                row?.Destroy();
            else if (row is null)
                AddRewardAdRow(bonus);
            else
            {
                // The row was filled with the bonus as it stood when the popup was built ahead, so
                // it is written again with the current one.
                row.Init(bonus);
                m_dictRewardAdIncreaseInfoInstance[bonus.m_eValueType] = row;
            }
        }
    }

    /// <summary>
    /// Writes the row of each reward that the bonus may add on the result built ahead, so that those that it lists are
    /// laid out before it opens.
    /// </summary>
    void WriteRewardAdRows()
    {
        foreach (var bonus in ZidCalculateUtil.GetResultRewardAdIncreaseInfo())
            AddRewardAdRow(bonus);
    }

    /// <summary>
    /// Setting by key replaces an entry without destroying its old node, so InitRewardAd calls this
    /// only for a type that has no row yet.
    /// </summary>
    void AddRewardAdRow(EventValueData bonus) =>
        m_dictRewardAdIncreaseInfoInstance[bonus.m_eValueType] =
            ZidRewardAdIncreaseInfoInstance.CreateRewardAdIncreaseInfoInstance(
                m_objRewardAdIncreaseInfoInstancePos,
                bonus
            );

    void OpenRewardAd()
    {
        ZidUtil.PlayUIAnimation(UIAnimationType.UnitIdle, m_imgRewardAdUnit);
        this.PopIn(m_objRewardAdUnitCaption, UI_OPEN_ACTION_TIME);
    }

    public void TouchPlayRewardAd()
    {
        AnswerRewardAd();
        SetPlayRewardAd();
        ZidGameManager.SetEnablePreventTouch(true, BonusBlockTime);
    }

    /// <summary>
    /// Only starts the ad. The rewards change in SetRewardAdIncrease_AdComplete, which takes
    /// whether the ad was watched.
    /// </summary>
    static void SetPlayRewardAd() =>
        Ads.PlayFullScreenAd(AdvertisementType.Reward, AdvertisementEndActionType.ResultIncreaseReward);

    public void TouchCancelRewardAd()
    {
        AnswerRewardAd();
        SetCancelRewardAdIncrease();
    }

    /// <summary>
    /// Both answers pass through here first. Hiding the set and disabling both buttons keeps a
    /// second tap from starting another ad or skipping a step.
    /// </summary>
    void AnswerRewardAd()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        m_btnRewardAdSet.IsActive = m_btnPlayRewardAd.Interactable = m_btnCancelRewardAd.Interactable = false;
    }

    /// <summary>
    /// Ends the step with the totals unchanged, both for a refusal and for an ad that was not
    /// watched. The later steps are filled before the state changes, so that the next one opens
    /// with its content.
    /// </summary>
    public void SetCancelRewardAdIncrease()
    {
        InitLaterSteps();
        ChangeNextState();
    }

    public void SetRewardAdIncrease_AdComplete(bool isWatched)
    {
        if (!isWatched)
        {
            SetCancelRewardAdIncrease();
            return;
        }
        var rows = m_dictRewardAdIncreaseInfoInstance;
        // Looking up a type without a row would throw, so the active types have to come from the
        // keys passed in.
        foreach (var row in ZidCalculateUtil.GetActiveResultRewardAdIncreaseInfo(rows.Keys).Select(type => rows[type]))
        {
            row.UpdateInfo(true);
            Effects.PlayEffectByParentTop("effHighlight", row.m_imgIcon);
            // Booked under its own source rather than the common share, which lets RewardNotes
            // give the ad's part a line of its own.
            Totals.AddRewardValue(row.GetRewardData(), RewardPropertiesType.RewardAd);
            m_bShowResultRewardAd = User.m_IngameUserData.m_bShowResultRewardAd = true;
        }
        Texts.SetText(m_txtRewardAdUnitCaption, "co_24");
        // Has to follow the loop, so that the later steps read the raised totals. Unlike a
        // refusal, this path stays on the step and leaves the raised rows in view until the player
        // presses next.
        InitLaterSteps();
        SetEnableIntroNextButton(true);
    }

    /// <summary>
    /// Every stage type but Servival takes the challenge branch, so another scored type would need
    /// a branch here. The score sent is the count of cleared maps or the cleared floor.
    /// </summary>
    void InitScoreAdnRank()
    {
        if (User.GetStageType() == StageType.Servival)
        {
            var score = Prefabs.Create<ZidScoreForServival>(m_objScorePos);
            score.Init();
            Record(score, LeaderboardType.ServivalStage, ServivalProcessData.GetClearMapNum());
        }
        else
        {
            var score = Prefabs.Create<ZidScoreForChallenge>(m_objScorePos);
            score.Init();
            Record(score, LeaderboardType.ChallengeStage, ChallengeProcessData.GetClearFloor());
        }

        void Record(Node widget, LeaderboardType board, int score)
        {
            m_objScore = widget;
            // Set up before the score is sent, so that rank data arriving through SetRankData
            // finds the board ready.
            m_Rank.Init(board, false);
            Social.RecordLeaderboardScore(board, score);
        }
    }

    void OpenScoreAndRank()
    {
        // The widget is of one kind only, so one of these two lookups finds it and the other does
        // nothing.
        m_objScore?.Get<ZidScoreForServival>()?.SetScoreOpen(RevealDelay);
        m_objScore?.Get<ZidScoreForChallenge>()?.SetScoreOpen(RevealDelay);
        FadeIn(m_objRankBoard, RankDelay);
        SetDelayFunc(m_Rank.UpdateAnimation, RankDelay);
        SetDelayFunc(() => SetEnableIntroNextButton(true), ScoreStepTime);
    }

    public void SetRecordScoreComplete() => m_bRecordScoreComplete = true;

    public void SetRankData(LeaderboardScore? own, SortedDictionary<int, LeaderboardScore>? scores) =>
        m_Rank.SetRankData(own, scores);

    public void UpdateRankProfile() => m_Rank.UpdateRankProfile();

    /// <summary>
    /// The pattern matches a list of exactly one badge. With none, or with two, it logs the count
    /// and yields null.
    /// </summary>
    GuildSubAbilityData? GetRewardGuildSubAbilityData()
    {
        var badgeIds = Totals.GetRewardList(ValueType.GuildSubAbilityID);
        return badgeIds is [var badgeId]
            ? Tables.GetGuildSubAbilityData(badgeId)
            : ZidUtil.Warn<GuildSubAbilityData?>($"Invalid GuildSubAbility Reward Num!, Num : {badgeIds.Count}", null);
    }

    void InitGuildSubAbility()
    {
        // Leaving early keeps the icon without a sprite, which is how OpenGuildSubAbilityComplete
        // knows that there is no badge to reveal.
        if (GetRewardGuildSubAbilityData() is not { } badge)
            return;
        Images.SetImage(m_imgGuildSubAbilityIcon, badge.m_strImage);
        Texts.SetText(m_txtGuildSubAbilityName, badge.m_strName);
        ZidTextManager.SetTextOrigin(m_txtGuildSubAbilityDesc, badge.GetGuildSubAbilityDesc(1));
        m_imgGuildSubAbilityIcon.Color = m_imgGuildSubAbilityFrame.Color = ZidUtil.GetColorByType(badge.GetColorType());
    }

    void OpenGuildSubAbility() => SetDelayFunc(OpenGuildSubAbilityComplete, RevealDelay);

    void OpenGuildSubAbilityComplete()
    {
        if (m_imgGuildSubAbilityIcon.Sprite is not null)
        {
            this.PopIn(m_objGuildSubAbilityBase);
            Effects.PlayEffectByParentTop("effHighlight", m_imgGuildSubAbilityIcon);
            // The rosette comes before the medal and the citation, so the burst flies out from behind them
            // and no piece lies on the badge's name.
            Effects.PlayEffect("effConfetti", m_imgGuildSubAbilityFrame);
        }
        // Kept outside the check above, so that the step still pays and lets the player go on when
        // no badge was drawn.
        PayBadges();
        SetEnableIntroNextButton(true);
    }
}
