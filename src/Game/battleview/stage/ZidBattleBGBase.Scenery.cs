using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

public sealed partial class ZidBattleBGBase
{
    /// <summary>The background is this much taller than the screen, so that a shake shows no edge.</summary>
    const float Overscan = 50f;

    public required ZidObjectResolutionActionUI m_objBG;
    public required Node m_objBGSet;
    public required Image m_imgBG;
    public required Node m_objWeatherPos;

    /// <summary>The boards that frame an attack. Their middle is what is brought to the middle of the screen.</summary>
    public required Node m_objTurnGradation;
    public required Node m_objTurnGradationContents;

    /// <summary>The board above the lit band and the one below it.</summary>
    public required Node[] m_objAttackBoards;

    /// <summary>The lower board's beam, the floor of the lit band in which an attack plays.</summary>
    public required Image m_imgAttackFloor;
    public required Label m_txtTitle;
    public required Button m_btnWeather;
    public required Image m_imgWeather;
    public required Image m_imgSpecialStageInfo;
    public required Label m_txtSpecialStageInfo;

    public WeatherType m_ePlayWeatherType;

    WeatherEffect? m_objWeather;

    /// <summary>Where the boards hang on a screen of the design's height.</summary>
    float m_fTurnGradationOriginPosY = INVALID_VALUE_F;

    float m_fAttackGaugeOffset = StageMetrics.AttackGaugeOffset;

    static PlayStageData Stage => User.m_IngameUserData.m_PlayStageData;

    /// <summary>How far each board's beam, where a party's gauges stand in an attack, is from the middle of the lit band.</summary>
    public float GetAttackGaugeOffset() => m_fAttackGaugeOffset;

    /// <summary>How far the scenery and the enemy move for an attack.</summary>
    public float GetOffSetPosYByAttackTurnState() =>
        -0.5f * GameManager.m_fGameHeight - m_objTurnGradation.Y - m_objTurnGradationContents.Y;

    /// <param name="direct">Without the curtain.</param>
    public void UpdateBattleBG(bool direct, bool changeBattleBG)
    {
        if (User.GetStageData() is not { } stage)
            return;

        Audio.StopAmbience();
        if (!direct)
            Battle.SetChangeMapCurtain(UIState.Open, forLoading: false);
        if (changeBattleBG)
            SetDelayFunc(() => ChangeBattleBG(withCurtain: !direct), direct ? 0f : CurtainTime);

        m_txtSpecialStageInfo.SetActive(stage.GetIsChallengeStageType() || stage.GetIsServivalStageType());
        if (stage.GetIsChallengeStageType())
            ZidTextManager.SetTextOrigin(
                m_txtSpecialStageInfo,
                Texts.GetTextFloor(ChallengeProcessData.GetChallengeFloor())
            );
        else if (stage.GetIsServivalStageType())
            ZidTextManager.SetTextNum(m_txtSpecialStageInfo, ServivalProcessData.GetClearMapNum());
    }

    public void ChangeBattleBG(bool withCurtain = true)
    {
        if (Stage.GetMapData(Stage.m_iPlayMapPos) is not { } map)
            return;

        Images.SetImage(m_imgBG, $"bgBattle_{map.m_iResourceID}");
        Texts.SetText(m_txtTitle, map.m_strName);
        Audio.StopAmbience();
        Audio.PlayAmbience(map.m_strAmbience);
        if (withCurtain)
            SetDelayFunc(ChangeBattleBGComplete, UI_OPEN_ACTION_TIME);
    }

    public void InitSpecialStageInfo()
    {
        if (GetSpecialStageInfoImageName() is { Length: > 0 } name)
            Images.SetImage(m_imgSpecialStageInfo, name);
    }

    public void UpdateWeather()
    {
        if (
            Tables.GetWeatherData(Stage.m_iNowWeatherID) is not { } weather
            || weather.m_eWeatherType == m_ePlayWeatherType
        )
            return;

        ClearWeather();
        m_ePlayWeatherType = weather.m_eWeatherType;
        if (WeatherEffect.Types.Contains(m_ePlayWeatherType))
            m_objWeather = Prefabs.Create<WeatherEffect>(m_objWeatherPos, m_ePlayWeatherType);
        UpdateWeatherVolume();
        Images.SetImage(m_imgWeather, weather.m_strImage);
        ShowWeatherButton(true);
    }

    public void ClearWeather()
    {
        m_objWeather?.Destroy();
        (m_objWeather, m_ePlayWeatherType) = (null, WeatherType.None);
        ShowWeatherButton(false);
    }

    public void UpdateWeatherVolume() => m_objWeather?.m_AudioSource.Volume = Audio.m_fSFXVolume;

    static void ChangeBattleBGComplete() => Battle.SetChangeMapCurtain(UIState.Close, forLoading: false);

    static string GetSpecialStageInfoImageName() =>
        Tables.GetStageData(Stage.m_iStageID, useLog: false) switch
        {
            null => "",
            var stage when stage.GetIsChallengeStageType() => "imgSpecialStageInfo_Challenge",
            var stage when stage.GetIsServivalStageType() => "imgSpecialStageInfo_Servival",
            _ => User.GetSelectPartyData().m_eDifficultyType == DifficultyType.Hard ? "imgSpecialStageInfo_Hard" : "",
        };

    void ShowWeatherButton(bool show) => m_btnWeather.Interactable = m_btnWeather.Node.IsActive = show;

    /// <summary>
    /// Brings the boards to the middle of the screen for an attack, or takes them away. The ticker's lines stand in the
    /// lit band between them meanwhile, and not on the beam under it, where the heroes' gauges are. The music's strip
    /// keeps to the bottom rim under the boards, and to the decks' top edge beside the grid, clear of their counts.
    /// </summary>
    void SetMoveBG(bool turnState)
    {
        var contents = m_objBG.m_objContents;
        StopAllAction(contents, ActionType.Move);
        SetLocalMove(contents, new Vector2(0f, turnState ? GetOffSetPosYByAttackTurnState() : 0f), UI_OPEN_ACTION_TIME);
        if (turnState)
            Battle.m_IngameInfo?.RiseAbove(m_imgAttackFloor.Node);
        else
            Battle.m_IngameInfo?.Release(m_imgAttackFloor.Node);
        Battle.StandMusicStripOn(turnState ? null : Battle.m_UIInventory?.m_InventorySystem.m_objUseDeck);
    }

    /// <summary>A taller screen gets a larger picture, while the figures keep their size and stay on its ground.</summary>
    void InitResolutionBG()
    {
        float height = m_objBG.GetUseGameHeight() + Overscan;
        float reachesTable = (height - InGameScene.TableHeight) / (m_imgBG.Node.Height / 2f - m_imgBG.Node.Y);
        float scale = Math.Max(height / m_objBG.Node.Height, reachesTable);
        m_objBGSet.Scale = new Vector2(scale);
        if (m_fTurnGradationOriginPosY > INVALID_VALUE_F)
            m_objTurnGradation.Y = scale * m_fTurnGradationOriginPosY;
        FitAttackBoards(scale, m_objBG.GetUseGameHeight());
        m_BattleBGEnemy.UpdateBattlePositionGuideScale(scale);
        Rules.m_PartyDataEnemy.m_GameObjUnit?.UpdateBattlePosition();
        // The panels learn of the new height after this.
        SetDelayFunc(RefitAttackTurn, DIRECT_TIME);
    }

    /// <summary>
    /// The boards stand as far apart as the picture has grown, so that the lit band between them shows the same stretch of
    /// the scenery at any height rather than bare wood, and each crest keeps to the middle of the wood beyond its beam.
    /// </summary>
    void FitAttackBoards(float scale, float screenHeight)
    {
        m_fAttackGaugeOffset = StageMetrics.AttackGaugeOffset * scale;
        float moreWood =
            screenHeight / 2f - m_fAttackGaugeOffset - (RESOLUTION_HEIGHT / 2f - StageMetrics.AttackGaugeOffset);
        foreach (var board in m_objAttackBoards)
        {
            board.Y = Math.Sign(board.Scale.Y) * m_fAttackGaugeOffset;
            board.Find("imgCrest")?.Y = CrestRise + moreWood / 2f;
        }
    }

    void RefitAttackTurn()
    {
        if (m_eBattleBGStateType == BattleBGStateType.Attack)
            SetTurnState(TeamType.Ally);
    }

    void TouchWeather()
    {
        Audio.PlaySFX(SFXType.TouchButton);
        ZidPopupCommonInfo.CreateCommonInfoPopupForWeather(Stage.m_iNowWeatherID);
    }
}
