using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>Clicks, drags, types and resizes at random, mostly where there is something to hit.</summary>
public sealed class Monkey(HeadlessGame game, Random random)
{
    static readonly string[] words =
    [
        "a",
        "picnic",
        "#1",
        "#C",
        "<color=#ff0000ff>",
        "#SplitFile#",
        "길드",
        "😀",
        " ",
        "\"\\",
    ];
    static readonly Key[] keys = Enum.GetValues<Key>();

    /// <summary>One input, then a pause that is usually shorter than any animation.</summary>
    public void Act()
    {
        Action act = random.Next(100) switch
        {
            < 60 => () => game.Click(Somewhere()),
            < 72 => DoubleClick,
            < 86 => () => game.Drag(Somewhere(), Somewhere()),
            < 92 => () => game.PressKey(Key.Escape),
            < 94 => () => game.PressKey(keys[random.Next(keys.Length)]),
            < 96 => () => game.Type(words[random.Next(words.Length)]),
            < 99 => TurnWheel,
            _ => () => game.Resize(random.Next(180, 2400), random.Next(320, 2400)),
        };
        act();
        game.Step(random.Next(10) == 0 ? random.Next(12) : random.Next(2));
    }

    void DoubleClick()
    {
        var point = Somewhere();
        game.Click(point);
        game.Click(point);
    }

    void TurnWheel()
    {
        game.MoveTo(Somewhere());
        App.Input.TurnWheel(new Vector2(0f, random.Next(-5, 6)));
    }

    Vector2 Somewhere()
    {
        var view = App.Scene.Camera.View;
        // Under a popup most targets are covered, so the aim is usually at the popup's own.
        var area = random.Next(4) > 0 ? Popups.GetTopPopup()?.Node : null;
        var targets = (area ?? App.Scene.Root)
            .Tree()
            .FindAll(node => (node.Get<IPressHandler>() ?? (object?)node.Get<IDropTarget>()) is not null)
            .ConvertAll(node => node.WorldRect)
            .FindAll(view.Overlaps);
        var box = targets.Count > 0 && random.Next(10) > 0 ? targets[random.Next(targets.Count)] : view;
        return box.PointAt(new Vector2(random.NextSingle(), random.NextSingle()));
    }
}
