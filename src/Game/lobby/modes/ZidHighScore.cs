/*
 * Shows the player's best map count beside a caption, setting it when the component starts and
 * again whenever UpdateScore is called.
 */
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild;

/// <summary>The most maps cleared in one run, which counts up as it appears.</summary>
public sealed class ZidHighScore : Component
{
    public required ZidActionNum m_ActionNumScore;

    public static ZidHighScore Build()
    {
        var root = new Node("UIHighScore", 440f, 48f);
        root.Image("imgIcon", "imgIcon_WinNumForUnit", At.Left(0f, 44f, 44f));
        root.Label("txtTitle", Look.Small.Light.Left, At.Fill(56f, 0f, 80f, 0f), "ui_high_score");
        var score = root.Widget(
            "txtScore",
            ZidActionNum.Build(Look.Heading.Right.In(Look.Gold)),
            At.Right(0f, 80f, 48f)
        );
        return root.Add(new ZidHighScore { m_ActionNumScore = score });
    }

    /// <summary>
    /// Passes no noAnimation flag, so the number widget is free to count up; a caller that changes
    /// the best count must call this for it to appear.
    /// </summary>
    public void UpdateScore() => m_ActionNumScore.SetValue(User.m_CommonUserData.m_iBestClearMapNum);

    protected override void OnStart() => UpdateScore();
}
