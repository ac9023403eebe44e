/*
 * Prepares, shows and pays the rewards that follow the bonus. Each step has an Init method, run
 * while Totals still holds its reward, and an Open method, which waits a moment before the reveal.
 * Payment comes with the reveal, except for bags, which InitBag pays because the rows need the new
 * bags. A step then opens the way on with the screen-wide button or the next button, while trust
 * calls ChangeNextState itself. What is taken out of Totals here is gone for PayRemainingRewards,
 * which pays whatever a step did not reach.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// The steps that pay: reputation, trust, star pieces and guild points, bags, start points.
public sealed partial class ZidPopupResult
{
    const string GainSound = "sfxActiveAbilityInfo";
    const float StarPieceRowGap = 0.5f;
    const float ChosenCardScale = 1.2f;

    public required Node m_objReputation;
    public required Node m_objReputationInfo;
    public required ZidActionNum m_ActionNumReputation;
    public required ZidObjectGauge m_gaugeReputation;
    public required Label m_txtReputationDesc;
    public required Node m_objTrust;
    public required Node m_objTrustInstancePos;
    public required Node m_objStarPiece;
    public required Node m_objStarPieceInstancePos;
    public required Image m_imgGuildPointPlayer;
    public required Label m_txtGuildPointSubDesc_Premium;
    public required Node m_objGuildPointInfo;
    public required ZidActionNum m_ActionNumGuildPoint;
    public required ZidCurrencyInfo m_CurrencyInfoGuildPoint;
    public required Node m_objBag;
    public required GridLayout m_objRandomBagInstancePos;
    public required Label m_txtBagSubDesc_Premium;
    public required Node m_objStartPoint;
    public required Image m_imgStartPointFront_1;
    public required Button m_btnStartPointBack_1;
    public required Image m_imgStartPointFront_2;
    public required Button m_btnStartPointBack_2;
    public required Image m_imgStartPointFront_3;
    public required Button m_btnStartPointBack_3;
    public required Label m_txtStartPoint;
    public required Label m_txtStartPointDesc;
    public required Label m_txtStartPointSubDesc_Premium;

    /// <summary>
    /// Wins before and after the reward, for heroes without a contract whose trust type rises. It
    /// is filled before the run is closed, and GetIsNeeded drops the trust step when it is empty.
    /// </summary>
    readonly Dictionary<int, (int Before, int After)> m_dictIncreaseTrustUnit = [];
    readonly List<ZidResultTrustInstance> m_lstTrustInstance = [];
    readonly List<ZidResultStarPieceInstance> m_lstStarPieceInstance = [];
    readonly List<ZidRandomBagInstance> m_listRandomBagInstance = [];

    void InitReputation()
    {
        var (now, max) = Account.GetNowAndMaxReputation();
        int level = Account.GetNowStageLevel();
        if (level < CommonUserData.GetMaxStageLevel())
        {
            // A gauge that is already full is replaced by an empty one: at 100 of 100 on level 3
            // it reads 0 of the need for level 5. Otherwise, if the reward fills the gauge, as 30
            // does at 80 of 100, the note is written now and shown after the payment. At the
            // highest level neither applies.
            if (now == max)
                (now, max) = (0, ZidCalculateUtil.GetNeedReputationForOpenStage(level + 2));
            else if (now + Totals.GetRewardValue(ValueType.Reputation) >= max)
                Texts.SetText(m_txtReputationDesc, "co_268");
        }
        m_gaugeReputation.SetTextFunc(ZidObjectGauge.Fraction);
        m_gaugeReputation.Init(now, max);
    }

    void OpenReputation() => SetDelayFunc(OpenReputationComplete, RevealDelay);

    void OpenReputationComplete()
    {
        // Read before PayReputation, which may itself reach the limit: at 990 of 1000 a gain of 10
        // ends there, yet it must count as a gain and not as already full.
        bool isFull = Account.m_iReputation >= CommonUserData.GetMaxReputation();
        m_ActionNumReputation.SetGain(PayReputation(), isFull);
        this.PopIn(m_objReputationInfo);
        Effects.PlayEffectByParentTop("effHighlight", m_objReputationInfo);
        ShowNote(m_txtReputationDesc);
        m_gaugeReputation.SetNowValue(Account.GetNowAndMaxReputation().Now);
        Audio.PlaySFX(GainSound);
        SetEnableIntroNextButton(true);
    }

    void ShowNote(Label note)
    {
        // An empty text means that Init had nothing to say, and the note then stays hidden as it
        // was built.
        if (note.Text != "")
            this.PopIn(note);
    }

    void InitIncreaseTrustUnit()
    {
        int gain = Totals.GetRewardValue(ValueType.Trust);
        // Heroes with a contract are left out. The others are listed only if the added wins reach
        // a higher trust type: 4 wins and a gain of 2 compare the type at 6 with that at 4.
        foreach (int unitId in HeroIds.Where(id => !m_dictEquipUnitID[id]))
        {
            if (
                User.GetHaveUnitData(unitId) is not { m_iWinNum: var wins }
                || Tables.GetUnitData(unitId) is not { } unit
            )
                continue;
            int needed = unit.m_iWinNumForContract;
            if (ZidCalculateUtil.GetTrustType(wins + gain, needed) > ZidCalculateUtil.GetTrustType(wins, needed))
                m_dictIncreaseTrustUnit[unitId] = (wins, wins + gain);
        }
    }

    void InitTrust()
    {
        foreach (var (unitId, (before, after)) in m_dictIncreaseTrustUnit)
        {
            m_lstTrustInstance.Add(
                ZidResultTrustInstance.CreateResultTrustInstance(m_objTrustInstancePos, unitId, before, after)
            );
        }
    }

    void OpenTrust() => SetDelayFunc(OpenNextTrustInstance, UI_OPEN_ACTION_TIME);

    public void OpenNextTrustInstance()
    {
        // The row is not removed here, so RemoveTrustInstance must be called before this runs
        // again, or the same row would open once more. With no rows left the step ends by itself,
        // without a button.
        if (m_lstTrustInstance is [var next, ..])
            next.OpenInstance();
        else
            ChangeNextState();
    }

    public void RemoveTrustInstance(ZidResultTrustInstance row) => m_lstTrustInstance.Remove(row);

    void InitStarPiece()
    {
        foreach (var (index, unitId) in HeroIds.Index())
        {
            m_lstStarPieceInstance.Add(
                ZidResultStarPieceInstance.CreateResultStarPieceInstance(
                    m_objStarPieceInstancePos,
                    unitId,
                    index,
                    Totals
                )
            );
        }
        ZidTextManager.SetTextOrigin(
            m_txtGuildPointSubDesc_Premium,
            RewardNotes.ForAmount(Totals, ValueType.GuildPoint, "co_272")
        );
        Images.LoadUnitSprite(Account.m_iPlayerUnitID, ImageLoadPathType.UI);
        Tables.GetUnitData(Account.m_iPlayerUnitID)?.SetUnitImage(m_imgGuildPointPlayer, UnitImageType.Full);
        m_CurrencyInfoGuildPoint.Init(ValueType.GuildPoint, force: true);
    }

    void OpenStarPiece()
    {
        m_lstStarPieceInstance.ForEach(row => row.OpenAction());
        SetDelayFunc(AddStarPiece, RevealDelay);
    }

    void AddStarPiece()
    {
        foreach (var (index, row) in m_lstStarPieceInstance.Index())
            row.AddStarPiece(index * StarPieceRowGap);
        // Comes after the loop, for the rows were created with these Totals. Once the entry is
        // gone, PayRemainingRewards has no star pieces left to share out.
        Totals.RemoveRewardValue(ValueType.Currency_StarPiece);
        // One gap more than there are rows. With three heroes the rows start at 0, 0.5 and 1, the
        // guild points follow at 2 and the way on opens at 3.
        float rowsTime = (m_lstStarPieceInstance.Count + 1) * StarPieceRowGap;
        SetDelayFunc(OpenGuildPoint, rowsTime);
        SetDelayFunc(() => SetEnableIntroNextButton(true), rowsTime + RevealDelay);
    }

    void OpenGuildPoint()
    {
        // Both flags are read before PayGuildPoint, which empties the entry in Totals and uses up
        // the room. With a cap of 50 and 48 owned, a reward of 5 pays 2 and is not marked full;
        // with 50 owned it pays 0 and is.
        bool isEarned = GetIsEarned(ValueType.GuildPoint);
        bool isFull = isEarned && GetGuildPointRoom() == 0;
        m_ActionNumGuildPoint.SetGain(PayGuildPoint(), isFull);
        // The step also opens for star pieces alone. The card's info then fades in without the
        // currency update, the pop or the sound.
        if (!isEarned)
        {
            m_objGuildPointInfo.IsActive = true;
            FadeIn(m_objGuildPointInfo, 0f, RevealDelay);
            return;
        }
        m_CurrencyInfoGuildPoint.UpdateCurrency();
        this.PopIn(m_objGuildPointInfo);
        Audio.PlaySFX(GainSound);
    }

    void InitBag()
    {
        // Goes before PayBags, which takes out of Totals the bag rewards that the note is made
        // from.
        ZidTextManager.SetTextOrigin(m_txtBagSubDesc_Premium, RewardNotes.ForBags(Totals));
        foreach (var reward in PayBags())
            m_listRandomBagInstance.Add(
                ZidRandomBagInstance.CreateRandomBagInstance(m_objRandomBagInstancePos, reward)
            );

        // A few stand large in one column. More share two, which shrink to fit.
        var grid = m_objRandomBagInstancePos;
        grid.Columns = m_listRandomBagInstance.Count <= 3 ? 1 : 2;
        // The height used for the scale below is that of the new columns only after a rebuild.
        grid.Rebuild();
        grid.Node.Scale = new Vector2(grid.Columns == 1 ? LargeBagScale : Math.Min(1f, BagRoom / grid.Node.Height));
    }

    void OpenBag() => SetDelayFunc(OpenBagComplete, RevealDelay);

    void OpenBagComplete()
    {
        m_listRandomBagInstance.ForEach(bag => bag.OpenAction());
        SetEnableIntroNextButton(true);
    }

    void InitStartPoint()
    {
        Texts.SetText(m_txtStartPoint, "co_78");
        Texts.SetText(m_txtStartPointDesc, "co_80");
        ZidTextManager.SetTextOrigin(
            m_txtStartPointSubDesc_Premium,
            RewardNotes.ForAmount(Totals, ValueType.StartPoint, "co_273")
        );
        // Keeps the cards from being touched until OpenStartPointComplete, when the panel has slid
        // in.
        SetEnableStartPointCards(false);
    }

    void OpenStartPoint()
    {
        Texts.SetText(m_txtNext, "co_164");
        SetDelayFunc(OpenStartPointComplete, POPUP_OPEN_ACTION_TIME);
    }

    void OpenStartPointComplete()
    {
        SetEnableStartPointCards(true);
        BattleOrNull?.SetIngameInfo(IngameInfoType.ResultStartPointGacha);
    }

    void SetEnableStartPointCards(bool enable)
    {
        foreach (var (_, back) in m_listStartPointCard)
            back.Interactable = enable;
    }

    /// <summary>The three cards, from the left.</summary>
    public IReadOnlyList<(Image Front, Button Back)> m_listStartPointCard =>
        [
            (m_imgStartPointFront_1, m_btnStartPointBack_1),
            (m_imgStartPointFront_2, m_btnStartPointBack_2),
            (m_imgStartPointFront_3, m_btnStartPointBack_3),
        ];

    public void TouchStartPointCard_1() => OpenStartPointCard(1);

    public void TouchStartPointCard_2() => OpenStartPointCard(2);

    public void TouchStartPointCard_3() => OpenStartPointCard(3);

    /// <param name="number">The card, from 1. The value was drawn with the rewards, so any card shows the same.</param>
    public void OpenStartPointCard(int number)
    {
        Audio.PlaySFX(SFXType.TouchButton);
        Audio.PlaySFX(SFXType.OpenCard);
        // Must come before the flip, so that a second touch can neither open another card nor
        // start another payment.
        SetEnableStartPointCards(false);
        // The ticker's ask to pick a card is answered.
        BattleOrNull?.m_IngameInfo?.EndShownLines();
        var (front, back) = m_listStartPointCard[number - 1];
        // Asks for the Common part alone to pick the picture, whereas the amount written later is
        // the sum of the whole entry: a draw of 2 with 1 added shows card 2 and the number 3.
        int drawn = Totals.GetRewardValue(ValueType.StartPoint, RewardPropertiesType.Common);
        Images.SetImage(front, $"imgStartPointCard_{drawn}");
        // Enlarged by 1.2 the card is 240 wide and reaches 120 from its centre, while a neighbour
        // begins at about 116, so it has to lie on top.
        front.Node.BringToFront();
        this.FlipCard(back, front);
        SetScale(front, ChosenCardScale, UI_OPEN_ACTION_TIME);
        SetScale(back, ChosenCardScale, UI_OPEN_ACTION_TIME);
        SetDelayFunc(() => OpenStartPointCardComplete(front), UI_OPEN_ACTION_TIME);
    }

    void OpenStartPointCardComplete(Node card)
    {
        // The payment happens inside this call, and its return value is the number shown. Should
        // the popup quit earlier, OnQuit still finds the entry and pays it.
        Texts.SetText(m_txtStartPoint, "co_79", ZidTextManager.GetTextNum(PayCurrency(ValueType.StartPoint)));
        ShowNote(m_txtStartPointSubDesc_Premium);
        Effects.PlayEffectByParentTop("effHighlight", card);
        SetOpenNextButtomAction();
    }
}
