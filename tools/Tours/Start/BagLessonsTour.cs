using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tools;

/// <summary>The lessons of the bag screen and its popups, each brought on as a player would.</summary>
sealed class BagLessonsTour : Tour
{
    /// <summary>
    /// A guild meets these lessons once its adventures have brought it a few bags and points, as here: enough to
    /// combine, to dismantle a spare and to stake on an upgrade, as the lessons ask.
    /// </summary>
    const int Bags = 3;
    const int BagPoints = 3;

    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.EnterFreshHub(() =>
        {
            User.m_CommonUserData.SetCurrency(ValueType.BagPoint, BagPoints);
            for (int i = 0; i < Bags; i++)
                User.AddCustomBag(ZidCalculateUtil.GetAutoQuestRewardBagGachaID(), 1);
        });
        User.m_listCompleteTutorial.Clear();
        foreach (string button in (string[])["btnBag", "btnCustomBagTab", "btnCompose", "btnUpgrade", "btnDelete"])
        {
            game.Click(button);
            foreach (string stop in game.ReadLesson())
                yield return stop;
            if (button == "btnCustomBagTab")
                game.Click(game.BagCard(BagViews.CustomBags.Keys.First()).m_btnSelect);
            else if (button != "btnBag")
                game.Click("btnClose");
        }
    }
}
