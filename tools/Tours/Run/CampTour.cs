using static NinefoldGuild.DataManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tools;

/// <summary>A quest's opening dialog, then camps with a shop, two gambles and items waiting for room.</summary>
sealed class CampTour : Tour
{
    const int Forge = 101;
    const int GambleForGold = 201;
    const int GambleForItem = 202;
    const int Upgrade = 301;
    const int LoyaltyCard = 1043;
    const int CampLesson = 901130;

    public override IEnumerable<string> Walk(HeadlessGame game)
    {
        game.StartRun();
        game.WaitForLine();
        yield return "quest-dialog";

        User.SetCurrency(ValueType.Currency_Money, 3);
        PlayerValues.AcquireObject(new EventValueData(ValueType.ItemID, LoyaltyCard), 1);
        var camp = game.GoToCamp(Forge, GambleForGold);
        yield return "camp";

        // Messages that come quickly, as for a handful of items sold, rise from the camp's fire towards its buttons,
        // and the purse counts what they tell.
        foreach (int amount in (int[])[5, 6, 7, 8, 9])
            User.AddIngameCurency(ValueType.Currency_Money, amount);
        game.Wait(1.5f);
        yield return "camp-messages";
        game.Wait(3f);

        foreach (string stop in Highlight(game).Concat(Shop(game, camp)).Concat(Gambles(game)).Concat(Waiting(game)))
            yield return stop;
    }

    /// <summary>The first run's lesson at its first camp, which rings the two things to choose from.</summary>
    static IEnumerable<string> Highlight(HeadlessGame game)
    {
        if (Tables.GetDialogData(CampLesson) is not { } line)
            yield break;
        // Its gift of items and the line after it belong to the first run, not to this camp.
        (line.m_iStartDialogActionID, line.m_iNextDialogID) = (0, 0);
        ZidPopupDialog.CreateDialogPopup(line.m_iID);
        game.WaitForLine();
        yield return "highlight";
        game.Click("btnNextDialog");
    }

    static IEnumerable<string> Shop(HeadlessGame game, ZidEventBase camp)
    {
        // The purse that buys is the one the shop is shown with.
        User.SetCurrency(ValueType.Currency_Money, 60);
        game.Click(camp.m_SelectEventInstance_1.m_btnSelect);
        game.WaitForLine();
        yield return "shop";

        game.InspectWare();
        yield return game.Settled("buy");

        game.Click("btnBuy");
        game.WaitForLine();
        yield return "bought";

        game.Answer(0);
        yield return game.Settled("camp-chosen");
    }

    static IEnumerable<string> Gambles(HeadlessGame game)
    {
        foreach (var (eventId, odds, outcome) in new[] { (GambleForItem, 100, "won"), (GambleForGold, 1, "lost") })
        {
            Tables.GetEventData(eventId)?.m_dictEventValueData[3].m_iValue = odds;
            var camp = game.GoToCamp(eventId, Upgrade);
            game.Click(camp.m_SelectEventInstance_1.m_btnSelect);
            game.WaitForLine();
            yield return $"gamble-{eventId}";

            game.Answer(0);
            game.Click("btnCard");
            game.Wait(0.5f);
            game.WaitForLine();
            yield return $"gamble-{outcome}";
            game.Answer(0);
        }
        yield return game.Settled("camp-done");
    }

    /// <summary>Items that wait for room in the deck. No event opens a search's dialog, so it has no stop here.</summary>
    static IEnumerable<string> Waiting(HeadlessGame game)
    {
        while (User.m_IngameUserData.m_dictHaveReadyItemList.Count < 2)
            PlayerValues.AcquireObject(new EventValueData(ValueType.ItemID, 2007), 1);
        game.GoToCamp(Forge, GambleForItem);
        game.PressKey(Key.Escape);
        game.Wait(4f);
        yield return "waiting-items";

        // Sold while the items wait for room, over which no message lies.
        foreach (int amount in (int[])[5, 6])
            User.AddIngameCurency(ValueType.Currency_Money, amount);
        game.Wait(1f);
        yield return "waiting-items-messages";

        // Three full rows of them: a purchase, a gamble's win and the camp's own lines are told beside the tray.
        while (User.m_IngameUserData.m_dictHaveReadyItemList.Count < FullTray)
            game.GiveItem(2007);
        User.SetCurrency(ValueType.Currency_Money, 60);
        var camp = game.GoToCamp(Forge, GambleForItem);
        game.PressKey(Key.Escape);
        game.WaitUntil(() => ZidIngameInfo.OfScene?.IsQuiet != false, 10f, "the camp's greeting to go");
        yield return "full-tray";

        foreach (int amount in (int[])[5, 6])
            User.AddIngameCurency(ValueType.Currency_Money, amount);
        game.Wait(0.6f);
        yield return "full-tray-messages";

        game.Wait(4f);
        game.Click(camp.m_SelectEventInstance_1.m_btnSelect);
        game.WaitForLine();
        game.InspectWare();
        game.Click("btnBuy");
        // As soon as the smith's whole line is typed, in every language, while the gold she took still shows.
        game.Wait(0.3f);
        game.WaitUntil(() => Popups.GetPopup<ZidPopupDialog>() is { m_bCompletePlayDesc: true });
        yield return "bought-beside-full-tray";

        game.Answer(0);
        game.Wait(4f);
        Tables.GetEventData(GambleForItem)?.m_dictEventValueData[3].m_iValue = 100;
        camp = game.GoToCamp(GambleForItem, Upgrade);
        game.PressKey(Key.Escape);
        game.Wait(4f);
        game.Click(camp.m_SelectEventInstance_1.m_btnSelect);
        game.WaitForLine();
        game.Answer(0);
        game.Click("btnCard");
        // The gambler's answer typed out in full, while the prize is still told beside the tray.
        game.Wait(0.8f);
        game.WaitUntil(() => Popups.GetPopup<ZidPopupDialog>() is { m_bCompletePlayDesc: true });
        yield return "won-beside-full-tray";
        game.Answer(0);
    }

    /// <summary>Thirteen items: the tray's three rows, the third begun.</summary>
    const int FullTray = 13;
}
