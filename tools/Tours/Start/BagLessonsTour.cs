using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tools;

/// <summary>The lessons of the bag screen and its popups, each brought on as a player would.</summary>
sealed class BagLessonsTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.EnterFreshHub(() => User.AddCustomBag(ZidCalculateUtil.GetAutoQuestRewardBagGachaID(), 1));
        User.m_listCompleteTutorial.Clear();
        foreach (string button in (string[])["btnBag", "btnCustomBagTab", "btnCompose", "btnUpgrade", "btnDelete"])
        {
            game.Click(button);
            foreach (string stop in game.ReadLesson())
                yield return stop;
            if (button == "btnCustomBagTab")
                game.Click(game.BagCard(BagViews.CustomBags.Keys.Single()).m_btnSelect);
            else if (button != "btnBag")
                game.Click("btnClose");
        }
    }
}
