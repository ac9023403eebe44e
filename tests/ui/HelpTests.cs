/*
 * Brings the game to the guild hall, a battle, the board and the camp, and opens the help topics
 * there by clicking their buttons. `Read` finds a button by its topic and hands it to `ReadBy`,
 * which opens the help, checks it and closes it again; the camp test passes its buttons to
 * `ReadBy` directly.
 */
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>Every topic of the help can be clicked open on the screen that it explains.</summary>
public sealed class HelpTests : TitleTest
{
    [Fact]
    public void InTheGuildHall()
    {
        game.EnterBagScreen(5, 1, 1);
        game.OpenBagPopup<ZidPopupComposeBag>("btnCompose");
        Read(HelpType.ComposeBag);
        // Reading closes only the help, so the popup beneath it has to be closed before the next
        // one is opened.
        game.Click("btnClose");
        game.OpenBagPopup<ZidPopupUpgradeBag>("btnUpgrade");
        Read(HelpType.UpgradeBag);
        game.Click("btnClose");
        ZidPopupAutoQuest.CreateAutoQuestPopup();
        Read(HelpType.AutoQuest);
    }

    [Fact]
    public void InAndAfterABattle()
    {
        game.StartRun();
        game.StartBattle();
        Read(HelpType.Item);
        Read(HelpType.ReadyItem);
        Read(HelpType.Puzzle);
        User.m_IngameUserData.AddProcessGachaData();
        game.Click(game.WinToLevelUp(9).m_btnNextState);
        Read(HelpType.GachaItemList);
    }

    [Fact]
    public void OnTheBoard()
    {
        game.StartOnBoard();
        Read(HelpType.SelectMapSpecialIcon);
        int cell = game.ClearCells(1)[0];
        User.SetCurrency(ValueType.Currency_BuildPoint, 13);
        game.ReopenBoard();
        game.ClickCell(cell);
        Read(HelpType.BuildFacility);
    }

    [Fact]
    public void AtTheCamp()
    {
        game.StartRun();
        game.SkipTo(BattleStateType.EventIdle);
        var inventory = game.All<ZidUIInventory>().Single();
        inventory.OpenComposeItem();
        ReadBy(inventory.m_ComposeItem.m_objHelp);
        game.PressKey(Key.Escape);
        inventory.OpenSellItem();
        ReadBy(inventory.m_SellItem.Node.Tree().Single(node => node.Name == "btnHelp"));
    }

    void Read(HelpType topic)
    {
        game.Wait(1f);
        // `Single` fails when no button, or more than one, carries the topic.
        ReadBy(game.All<ZidHelpButton>().Single(help => help.m_eHelpType == topic).GetBelow<Button>().Single());
    }

    void ReadBy(SceneObject button)
    {
        game.Wait(0.6f);
        game.Click(button);
        game.Wait(0.3f);
        var help = Assert.IsType<ZidPopupHelp>(Popups.GetTopPopup());
        game.PressKey(Key.Escape);
        // Waits for the help to be gone, so that the caller's next click meets the screen beneath.
        game.WaitUntil(() => help.IsDead, 1f);
    }
}
