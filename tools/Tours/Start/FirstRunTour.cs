/*
 * Creates a guildmaster, plays the taught run, then works through five deeds that lead to a quest
 * stage. Any lesson is read before the deed that follows it, and its stops are passed on. The
 * deeds keep their order, since each acts on the screen left by those before.
 */
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>A new account's first quarter of an hour: the taught run, then the guild's lessons up to the quest board.</summary>
sealed class FirstRunTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.CreateGuildmaster();
        foreach (string stop in game.PlayFirstRun())
            yield return stop;

        Action[] deeds =
        [
            game.FollowHand,
            game.FollowHand,
            game.FillParty,
            () =>
            {
                game.FollowHand();
                game.Wait(1f);
                // The mode is opened by hand only when no tutorial is playing a second after the
                // tap.
                if (!Tutorial.GetIsNowPlayingTutorial())
                    game.OpenMode(SelectStageStateType.Quest);
            },
            () =>
                game.StartStage(
                    game.All<ZidSelectStageInstance>().First(card => game.Reach(card.m_btnSelect) is not null)
                ),
        ];
        foreach (var deed in deeds)
        {
            foreach (string stop in game.ReadLesson())
                yield return stop;
            deed();
        }
    }
}
