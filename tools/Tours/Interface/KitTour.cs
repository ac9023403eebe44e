/*
 * Builds a page of widgets by hand and shows it twice, first with a typed name and then with a
 * composition under way in the same field. Walk lays out the window and tray from top to bottom,
 * and hands the texts, buttons and cards to three helpers that fill the containers they are given.
 * Captions come from the text tables, so the page changes with the language. The field must be
 * clicked before typing, and typed in before composing.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;

namespace NinefoldGuild.Tools;

/// <summary>Every piece of the interface kit on one page, with the game's own words in the language of the walk.</summary>
sealed class KitTour : Tour
{
    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        // The centre is half the size, 720 / 2 = 360 and 1500 / 2 = 750, so the page starts at the
        // corner. The high order on the top layer puts it over the rest.
        var page = App.Scene.Root.Group("Kit", At.Center(720f, 1500f, 360f, 750f)).Sorted(99999, Layer.Top);
        page.Backdrop("imgTable", Look.Planks, At.Fill());
        page.Image("imgBeam", Look.Beam, At.TopRow(0f, 88f)).Label("txtPlace", Look.Title.Light, At.Fill()).Text =
            Texts.GetText("mn_1");
        var window = page.Panel("imgWindow", Look.Window, At.Top(150f, 660f, 900f));
        window.Ribbon("txtTitle", 440f).Text = Texts.GetText("co_269");
        window.CloseButton();
        AddTexts(window.Column("objTexts", At.TopRow(80f, 300f, Look.WindowMargin), 8f));
        AddButtons(window.Grid("objButtons", At.TopRow(400f, 180f), 3, new Vector2(180f, 80f)));
        // The bar and the slider stand part of the way along, at 0.7 and 0.4, so that both the
        // filled and the empty part can be seen.
        window.Bar("imgLife", Look.RedBar, At.Top(600f, 560f, 36f)).FillAmount = 0.7f;
        window.Slider("sldVolume", At.Top(660f, 560f, 64f)).Value = 0.4f;
        var field = window.TextField("inpName", At.Top(750f, 560f, 84f), maxLength: 20);
        AddCards(
            page.Panel("imgTray", Look.Tray, At.BottomRow(24f, 380f, 24f))
                .ScrollGrid("objCards", At.Fill(16f), 4, new Vector2(140f))
        );
        // What a player types, in the language of the walk, is shown as typed: markup is no markup there, which the
        // text tests hold.
        game.Click(field);
        game.Type($"Robin {Texts.GetText("co_172")}");
        yield return "kit";
        // A composition running the name on past the room: marked, scrolled into view, tinted where it will not fit.
        App.Input.Compose(
            User.m_OptionData.m_eLanguageType switch
            {
                LanguageType.Korean => "의 아주 아주 긴 이름입니다",
                LanguageType.English => " of the Long Name",
                _ => "の、とても長い長い名前です",
            }
        );
        // One step takes the composition in before the page. In English it is 17 characters and
        // "Robin " is 6, which makes 23 against the field's limit of 20 even before the translated
        // word is counted. Languages other than Korean and English get the Japanese text.
        game.Step();
        yield return "kit-composing";
    }

    static void AddTexts(StackLayout column)
    {
        // The first sample passes colour tags in its arguments, so it shows markup at work in a
        // label, unlike in the text field.
        string[] texts =
        [
            Texts.GetText("ad_15", "<color=#d1493fff>1</color>", "<color=#d1493fff>12</color>"),
            Texts.GetText("ad_704"),
            Texts.GetText("co_115"),
        ];
        foreach (string text in texts)
            column.Label("txtSample", Look.Body.Left, At.Center(580f, 90f)).Text = text;
    }

    static void AddButtons(GridLayout grid)
    {
        // Each style gets the same caption, so the buttons differ only in their look.
        foreach (
            var style in new[] { Look.Primary, Look.Confirm, Look.Secondary, Look.Golden, Look.Plain, Look.Wooden }
        )
            grid.Button("btnSample", style, At.Center(180f, 80f)).Caption.Text = Texts.GetText("co_43");
    }

    static void AddCards(ScrollView view)
    {
        string[] cards =
        [
            Look.Card,
            Look.GoldCard,
            Look.RedCard,
            Look.BlueCard,
            Look.GreenCard,
            Look.VioletCard,
            Look.GreyCard,
            Look.WoodCard,
            Look.Well,
        ];
        string[] icons =
        [
            Look.MenuIcon,
            Look.BackIcon,
            Look.RightIcon,
            Look.PlusIcon,
            Look.CheckIcon,
            Look.RefreshIcon,
            Look.QuestionIcon,
            Look.Badge,
            Look.RedBadge,
        ];
        // Zip pairs by position and stops at the shorter list. Both hold nine now; a card added
        // without an icon would be left out silently.
        foreach (var (card, icon) in cards.Zip(icons))
            view.Content.Image("imgCard", card, At.Center(140f, 140f)).Image("imgIcon", icon, At.Fill(36f));
    }
}
