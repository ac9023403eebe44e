namespace NinefoldGuild.Tools;

/// <summary>Every topic of the help, each opened by its button, on the table rather than over the title's logo.</summary>
sealed class HelpTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        Tabletop.Lay();
        var button = App.Scene.Root.Widget(
            "objHelp",
            ZidHelpButton.Build(HelpType.None),
            At.Center(64f, 64f, 48f, 48f)
        );
        button.Sorted(98);
        foreach (var topic in Enum.GetValues<HelpType>().Where(topic => topic != HelpType.None))
        {
            button.Init(topic);
            game.Click(button.GetBelow<Button>().First());
            yield return game.Settled($"{topic}");
            game.Click("btnClose");
        }
    }
}
