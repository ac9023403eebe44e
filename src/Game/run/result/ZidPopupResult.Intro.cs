/*
 * Shows how the run ended, in one of three layouts: a won contract, a competition, or a plain
 * verdict with the party. InitIntro picks the layout by activating its node, and OpenIntro reads
 * those active flags to choose the animation, so InitIntro has to run first. The brightness it
 * sets also decides the background, the tint of the party and whether there is a celebration.
 * CloseIntro fades the step out over the backdrop.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

// The first step of a run's result: how it ended.
public sealed partial class ZidPopupResult
{
    const float IntroFadeTime = 1.5f;
    /// <summary>
    /// When the verdict starts to appear. It lies after IntroFadeTime, at which the title begins to
    /// pop in, so the title leads.
    /// </summary>
    const float IntroReadyTime = IntroFadeTime + RevealDelay + UI_OPEN_ACTION_TIME;

    public required Node m_objIntro;
    public required Image m_imgIntroBG;
    public required Node m_objIntroParty;
    public required Node m_objIntroTitle;
    public required Node m_objIntroGlory;
    public required Image m_imgIntroEmblem;
    public required Label m_txtIntro;
    public required Node m_objIntroDesc;
    public required Label m_txtIntroDesc;
    public required Node m_objContractIntro;
    public required Node m_objContractInfo;
    public required Label m_txtContractInfo;
    public required Image m_imgContractUnit;
    public required Node m_objContractUnitCaption;
    public required Label m_txtContractUnitCaption;
    public required Node m_objCompetitionIntro;
    public required Image m_imgCompetitionUnit;
    public required Node m_objCompetitionUnitCaption;
    public required Label m_txtCompetitionUnitCaption;

    /// <summary>
    /// True for a win and for any survival run. InitIntro sets it before InitIntroParty reads it.
    /// </summary>
    bool m_bIsBrightIntro;

    void InitIntro()
    {
        if (User.GetStageData() is not { } stage)
            return;
        var quest = User.m_IngameUserData.GetQuestData();
        // Survival takes its words from the stage ID whatever IsWin says; other stages choose
        // between the quest's success and failure texts. The result is finished text rather than
        // an ID, hence SetTextOrigin below.
        string verdict = stage.GetIsServivalStageType()
            ? PlayerFormulas.GetServivalResultDesc(stage.m_iID)
            : Texts.GetText(IsWin ? quest?.m_strSuccessDesc : quest?.m_strFailDesc);
        Images.SetImage(m_imgIntroEmblem, WriteIntroTitle(IsWin));

        // Survival always ends in a defeat, which is no disgrace.
        m_objIntroGlory.IsActive = m_bIsBrightIntro = IsWin || stage.GetIsServivalStageType();
        m_imgIntroBG.Color = m_bIsBrightIntro ? ZidUtil.GetColorByType(ColorType.White) : Look.DefeatWash;

        // Only a won contract gets this layout. A lost one falls through to the plain verdict with
        // a darkened party, while a competition uses its own layout whether won or lost.
        if (IsWin && stage.GetIsContractStageType())
        {
            m_objContractIntro.IsActive = true;
            Texts.SetText(m_txtContractInfo, "co_198");
            Tables.GetUnitData(stage.m_iStageValue)?.SetUnitImage(m_imgContractUnit, UnitImageType.Group);
            ZidTextManager.SetTextOrigin(m_txtContractUnitCaption, verdict);
        }
        else if (stage.GetIsCompetitionStageType())
        {
            m_objCompetitionIntro.IsActive = true;
            ShowFigure(m_imgCompetitionUnit, Tables.GetFixID(FixIDType.CompetitionEnemy));
            ZidTextManager.SetTextOrigin(m_txtCompetitionUnitCaption, verdict);
        }
        else
        {
            m_objIntroDesc.IsActive = true;
            ZidTextManager.SetTextOrigin(m_txtIntroDesc, verdict);
            InitIntroParty();
        }
    }

    /// <summary>Writes the title of how the run's stage ended.</summary>
    /// <returns>The emblem that goes with it.</returns>
    string WriteIntroTitle(bool isWin)
    {
        if (User.GetStageData() is not { } stage)
            return "";
        var (titleId, emblem) = GetOutcome(stage, isWin);
        Texts.SetText(m_txtIntro, titleId);
        return emblem;
    }

    /// <summary>
    /// The order of the checks matters. Survival comes before the defeat check, or it would be
    /// titled a defeat; a lost contract or challenge stops at that check; and a challenge won but
    /// not yet complete gets the ordinary victory.
    /// </summary>
    static (string TitleId, string Emblem) GetOutcome(StageData stage, bool isWin)
    {
        if (stage.GetIsServivalStageType())
            return ("co_236", "imgSelectStageServivalIcon");
        if (!isWin)
            return ("co_71", "imgResultDefeat");
        if (stage.GetIsContractStageType())
            return ("co_212", "imgIcon_ContractUnit");
        if (stage.GetIsChallengeStageType() && ChallengeProcessData.GetIsComplete())
            return ("co_126", "imgSelectStageChallengeIcon");
        return ("co_70", "imgResultTrophy");
    }

    void InitIntroParty()
    {
        foreach (int unitId in m_dictEquipUnitID.Keys)
        {
            var figure = AddIntroFigure(m_objIntroParty);
            Tables.GetUnitData(unitId)?.SetUnitImage(figure, UnitImageType.Group);
            // Tinted black after a defeat, to match the dark background.
            if (!m_bIsBrightIntro)
                figure.Color = Color.Black;
        }
    }

    static void ShowFigure(Image image, int unitId)
    {
        Images.LoadUnitSprite(unitId, ImageLoadPathType.UI);
        Tables.GetUnitData(unitId)?.SetUnitImage(image, UnitImageType.Group);
    }

    void OpenIntro()
    {
        m_objIntro.Alpha = 0f;
        SetFadeUI(m_objIntro, 1f, IntroFadeTime);
        this.PopIn(m_objIntroTitle, IntroFadeTime);
        if (m_bIsBrightIntro)
            SetDelayFunc(Celebrate, IntroFadeTime);

        // With R for IntroReadyTime and U for UI_OPEN_ACTION_TIME, the next button waits
        // RevealDelay after R + U for the plain verdict, after R + 2U for a contract, whose info
        // and caption follow at R + U, and after R for a competition, whose caption comes with its
        // figure.
        float shownTime = IntroReadyTime + UI_OPEN_ACTION_TIME;
        if (m_objContractIntro.IsActive)
        {
            FadeIn(m_objContractIntro, IntroReadyTime);
            FadeIn(m_objContractInfo, shownTime);
            this.PopIn(m_objContractUnitCaption, shownTime);
            shownTime += UI_OPEN_ACTION_TIME;
            // Runs at once, without waiting for the fades scheduled above.
            PayContract();
        }
        else if (m_objCompetitionIntro.IsActive)
        {
            FadeIn(m_objCompetitionIntro, IntroReadyTime);
            this.PopIn(m_objCompetitionUnitCaption, IntroReadyTime);
            shownTime = IntroReadyTime;
        }
        else
            FadeIn(m_objIntroDesc, IntroReadyTime);
        SetDelayFunc(() => SetEnableIntroNextButton(true), shownTime + RevealDelay);
    }

    void Celebrate()
    {
        Effects.PlayEffect("effConfetti", m_imgIntroEmblem);
        foreach (var figure in m_objIntroParty.Children)
            ZidUtil.PlayUIAnimation(UIAnimationType.UnitIdle, figure);
    }

    void FadeIn(Node target, float delay, float time = UI_OPEN_ACTION_TIME)
    {
        // Hidden right away, since the fade starts only after the delay and the node would
        // otherwise show until then.
        target.Alpha = 0f;
        SetFadeUI(target, 1f, time, delay);
    }

    void CloseIntro()
    {
        // Turned on before the fade begins, so that the backdrop is there as the intro clears. The
        // intro itself is switched off only when its fade has had its full time.
        m_objBackdrop.IsActive = true;
        SetFadeUI(m_objIntro, 0f, UI_OPEN_ACTION_TIME);
        SetDelayActive(m_objIntro, false, UI_OPEN_ACTION_TIME);
        SetColorUI(m_imgIntroBG, Color.Black, UI_OPEN_ACTION_TIME);
        Battle.CloseAllUI();
        Popups.CloseAllPopup(PopupType.Result);
    }
}
