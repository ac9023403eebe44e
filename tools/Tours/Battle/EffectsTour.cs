using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;

namespace NinefoldGuild.Tools;

/// <summary>Every particle effect in mid-play, and every weather over a field under its name in the walk's language.</summary>
sealed class EffectsTour : Tour
{
    const int Columns = 2;
    const int PerPage = 8;
    const string WeatherPrefix = "effWeather_";

    /// <summary>Room enough that the widest glow fades out inside its own cell, as it does over the stage.</summary>
    static readonly Vector2 CellSize = new(360f, 375f);

    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        var names = Directory
            .GetFiles(Path.Combine(Resources.Root, "Prefabs/Effects"))
            .Select(file => Path.GetFileName(file)[..^".json".Length])
            .Order(StringComparer.Ordinal)
            .ToLookup(name => name.StartsWith(WeatherPrefix));

        foreach (var (number, page) in names[false].Chunk(PerPage).Index())
        {
            var grid = NewPage().Grid("objEffects", At.Fill(), Columns, CellSize, spacing: 0f);
            foreach (string name in page)
                Show(name, grid.Group(name, At.Center(CellSize.X, CellSize.Y)), scale: 0.6f);
            game.Wait(0.17f);
            yield return $"early-{number}";
            game.Wait(0.15f);
            yield return $"late-{number}";
            grid.Node.Parent?.Destroy();
        }
        // Two weathers share the screen, each over its own half and kept within it, as a weather keeps to its stage.
        float half = App.Scene.Camera.View.Size.Y / 2f;
        foreach (var pair in names[true].Chunk(2))
        {
            var column = NewPage().Column("objWeathers", At.Fill(), spacing: 0f);
            foreach (string name in pair)
            {
                var field = column.Backdrop(name, "imgCampBG", At.Center(720f, half));
                field.Node.ClipsChildren = true;
                Show(name, field, scale: 1f);
            }
            game.Wait(0.5f);
            yield return pair[0];
            column.Node.Parent?.Destroy();
        }
    }

    /// <summary>A page as large as the screen, however tall, so that nothing of the scene behind shows above the sheet.</summary>
    static Node NewPage()
    {
        var view = App.Scene.Camera.View;
        return App
            .Scene.Root.Image(
                "imgPage",
                Look.Solid,
                At.Center(view.Size.X, view.Size.Y, view.Center.X, view.Center.Y),
                Look.Green
            )
            .Sorted(99999, Layer.Top);
    }

    /// <summary>How long a looping effect has gone on when its page is taken.</summary>
    const float LoopShownFor = 2f;

    static void Show(string name, Node cell, float scale)
    {
        var effect = Resources.LoadEffect("Prefabs/Effects/" + name) ?? throw new StuckException($"{name} is empty.");
        // One that loops, as a rare item's sparkle, is seen as it goes on for as long as it shows, not as it starts.
        if (effect.Loop)
            effect = effect with { Prewarm = Math.Max(effect.Prewarm, LoopShownFor) };
        cell.Group("objEffect", At.Point()).Add(new ParticleSystem(effect)).Node.Scale = new Vector2(scale);
        cell.Label("txtName", Look.Tiny.Outlined, At.BottomRow(0f, 28f)).Text = Caption(name);
    }

    /// <summary>A weather goes by the name that the battle's banner gives it; other effects have only their file's.</summary>
    static string Caption(string name) =>
        name.StartsWith(WeatherPrefix)
        && Enum.TryParse<WeatherType>(name[WeatherPrefix.Length..], out var type)
        && Tables.GetWeatherData((int)type, useLog: false) is { } weather
            ? Texts.GetText(weather.GetWeatherNameTextID())
            : name;
}
