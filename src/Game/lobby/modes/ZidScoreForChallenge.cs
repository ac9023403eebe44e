/*
 * Moves the shown floor from the one below up to the one just cleared. Init has to run first to
 * set the starting number. SetScoreOpen then schedules OpenScore, which changes the number and
 * stresses it with a scale action and an effect.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild;

/// <summary>The result screen's floor counter, which steps up to the floor just cleared.</summary>
public sealed class ZidScoreForChallenge : ZidObjectActionBase
{
    const string FloorFrame = "co_37";

    public required ZidActionNum m_ActionNumFloor;

    static int ClearFloor => ChallengeProcessData.GetClearFloor();

    public static ZidScoreForChallenge Build()
    {
        var root = new Node("UIScoreForChallenge", 560f, 180f);
        var card = root.Image("imgCard", Look.GoldCard, At.Fill());
        card.Image("imgIcon", "imgSelectStageChallengeIcon", At.Left(32f, 124f, 124f, 3f));
        var floor = card.Widget("txtFloor", ZidActionNum.Build(Look.Display), At.Fill(172f, 20f, 32f, 26f));
        return root.Add(new ZidScoreForChallenge { m_ActionNumFloor = floor });
    }

    /// <summary>
    /// Clearing floor 7 starts the display at 6, without animation. The lower limit keeps a clear
    /// floor of 0 from showing -1.
    /// </summary>
    public void Init() =>
        m_ActionNumFloor.SetValue(Math.Max(0, ClearFloor - 1), force: true, noAnimation: true, textFrame: FloorFrame);

    public void SetScoreOpen(float delay) => SetDelayFunc(OpenScore, delay);

    void OpenScore()
    {
        m_ActionNumFloor.SetValue(ClearFloor, textFrame: FloorFrame);
        ZidUtil.SetDefaultScaleAction(this, m_ActionNumFloor, 1f, 1.3f);
        Effects.PlayEffectByParentTop("effHighlight", m_ActionNumFloor);
    }
}
