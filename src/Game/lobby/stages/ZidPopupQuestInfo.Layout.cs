/*
 * Lays out the quest dialog: a title, then a heading strip with its contents for success, failure
 * and reward. Build creates them in reading order, since each call adds to the same window, and
 * leaves the texts and the reward tiles for Init to fill.
 */
namespace NinefoldGuild;

public sealed partial class ZidPopupQuestInfo
{
    const float ContentWidth = 608f;
    const float RewardGap = 6f;
    /// <summary>
    /// Six tiles would get (608 - 30) / 6 = 96.3 each, so they stay at 108, and the row of 678 is
    /// scaled by 608 / 678, about 0.9.
    /// </summary>
    const float NarrowestRewardTile = 108f;
    const float WidestRewardTile = 148f;

    public static ZidPopupQuestInfo Build()
    {
        var frame = PopupFrame.Fitted("UIPopupQuestInfo", ContentWidth + 2f * Look.WindowMargin);
        var window = frame.Window;
        var title = window.Label("txtTitle", Look.Title, At.Center(ContentWidth, 56f));
        Heading("objSuccessTitle", Look.GreenCard, "imgIcon_QuestSuccess", "co_140");
        var success = Conditions("txtSuccessDesc");
        Heading("objFailTitle", Look.RedCard, "imgIcon_QuestFail", "co_142");
        var fail = Conditions("txtFailDesc");
        Heading("objRewardTitle", Look.GoldCard, "imgIcon_QuestBonus", "co_143");
        var rewards = window.Row("objRewardPos", At.Center(ContentWidth, 148f), RewardGap);
        return frame.Add(
            new ZidPopupQuestInfo
            {
                m_objWindow = window,
                m_txtTitle = title,
                m_txtSuccessDesc = success,
                m_txtFailDesc = fail,
                m_objRewardPos = rewards,
            }
        );

        void Heading(string name, string card, string icon, string textId)
        {
            var strip = window.Image(name, card, At.Center(ContentWidth, 56f));
            strip.Image("imgIcon", icon, At.Left(12f, 44f, 44f, 2f));
            strip.Label("txtHeading", Look.Body.Left, At.Fill(66f, 2f, 12f, 8f), textId);
        }

        // Starts at the least height; SetConditionDesc later fits it to the text with the same
        // minimum.
        Label Conditions(string name) =>
            window.Label(name, Look.Body.Left, At.Center(ContentWidth - 32f, MinConditionHeight));
    }
}
