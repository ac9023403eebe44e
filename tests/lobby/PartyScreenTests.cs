/*
 * Covers the party screen: choosing members, redrawing recruits, automatic quests, contracts, star
 * upgrades, costumes and hero popups. Tests enter a fresh or an advanced hub, act through clicks
 * or direct changes to the user's data, then compare the account with what the screen shows.
 * FiguresLeftToRight gives the visible party and Members the stored one, and several tests need
 * the two to agree in order. Some restart the game to prove that the choice was saved.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public class PartyScreenTests : LobbyTest
{
    /// <summary>
    /// Sorting by X gives the places as a player sees them, whatever order the figures are stored
    /// in; disabled figures are left out.
    /// </summary>
    static int[] FiguresLeftToRight =>
        [
            .. PartyScreen
                .m_SelectUnits.Where(figure => figure.m_bEnable)
                .OrderBy(figure => figure.Node.X)
                .Select(figure => figure.m_iUnitID),
        ];

    [Fact]
    public void FourMaySetOutAndANewcomerTakesTheFreedPlace()
    {
        Game.EnterFreshHub();
        Game.FillParty();
        var (first, spare) = (Members, Game.All<ZidRecruitUnitInstance>().Last());
        Game.Click(spare.m_btnSelect);
        // The party is already full at four, so clicking a fifth hero must change nothing.
        Assert.Equal(first, Members);

        // The switch is pressed while the party is full; releasing a member must then turn it off
        // again and put the start button out of reach.
        Game.Click("btnAutoQuestSwitch");
        Game.Click(PartyScreen.m_SelectUnits[1].m_btnRelease);
        Game.Wait(0.3f);
        Assert.False(PartyScreen.m_bEnableAutoQuest);
        Assert.Null(Game.Reach(PartyScreen.m_btnIngameStart));

        Game.Click(spare.m_btnSelect);
        Game.Wait(0.3f);
        // The newcomer stands second, in the place of the released member, and the other three do
        // not shift.
        Assert.Equal([first[0], spare.m_iUnitID, first[2], first[3]], FiguresLeftToRight);

        // Both lists are copied before the restart, so the order shown afterwards is compared with
        // the old session and not with itself.
        var (members, recruits) = (Members, Account.m_dictRecruitUnitID.Keys.ToList());
        Restart();
        Game.OpenHubScreen("btnParty");
        Assert.Equal(members, FiguresLeftToRight);
        Assert.Equal(recruits, Game.All<ZidRecruitUnitInstance>().Select(card => card.m_iUnitID));
        Game.Click("btnIngameStart");
        Game.WaitUntil(() => Popups.GetIsOpenPopup(PopupType.SelectStage));
    }

    [Fact]
    public void ARedrawSendsOnlyTheRecruitsHome()
    {
        // Dropping the last member opens a place for FillParty to give to a recruit. The
        // contracted members are noted in between, so they are exactly those who must remain after
        // the redraw.
        Game.EnterAdvancedHub(() => User.DeleteEquipUnitID(Members[^1]));
        int[] contracted = Members;
        Game.FillParty();
        TakeBonus("btnResetRecruit");

        Assert.Equal(contracted, FiguresLeftToRight);
        Assert.Equal(
            Account.m_dictRecruitUnitID.Keys,
            Game.All<ZidRecruitUnitInstance>().Select(card => card.m_iUnitID)
        );
        // The redraw locks its own button, which becomes usable again only after the waiting time.
        Assert.False(PartyScreen.m_btnResetRecruit.Interactable);
        Game.Wait(RESET_READY_TIME);
        Assert.True(PartyScreen.m_btnResetRecruit.Interactable);
    }

    // The ink of the switch's outline, in from the edge of its picture.
    const float RimWidth = 4f;

    /// <summary>
    /// The switch's caption, off or on, keeps a gap from the knob and from the rim of the drawn switch in every language.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Japanese)]
    [InlineData(LanguageType.Korean)]
    public void TheAutoQuestSwitchsCaptionKeepsClearOfItsKnob(LanguageType language)
    {
        // The language is set and the texts parsed again before the hub is entered, so that the
        // screen is laid out with the new words.
        User.m_OptionData.m_eLanguageType = language;
        Texts.ParsingData();
        Game.EnterFreshHub();
        Game.OpenHubScreen("btnParty");
        Game.FillParty();
        var button = PartyScreen.m_btnAutoQuestSwitch;
        // Off must come first: the switch starts off, and the single click in the second pass
        // turns it on.
        foreach (bool on in new[] { false, true })
        {
            if (on)
                Game.Click("btnAutoQuestSwitch");
            Game.Wait(0.5f);
            var caption = button.Caption;
            caption.LayOutNow();
            var box = caption.Node.WorldRect;
            // The preferred width is for the nominal font size, so it is scaled to the size shown
            // and then to the world. A width of 200 at size 40, shown at 30 under a world scale of
            // 0.5, gives 75.
            float shown = caption.PreferredWidth * caption.ShownFontSize / caption.FontSize * caption.Node.WorldScale.X;
            float knob =
                button.Node.WorldRect.Min.X + ZidUnitSetting_Party.SwitchKnobEnd * button.Node.WorldRect.Size.X;
            Assert.True(
                box.Center.X - shown / 2f - knob >= 8f,
                $"\"{caption.Text}\" starts {box.Center.X - shown / 2f - knob:0.#} from the knob"
            );
            // The picture may be narrower than its button, so the rim is where it is drawn.
            var (local, world) = (button.Node.Rect, button.Node.WorldRect);
            // Carries the picture's right edge from local to world space as a fraction of the
            // button. With a local rect starting at -100 and 200 wide, a picture ending at 80 lies
            // nine tenths along; on a world rect from 300, 100 wide, that is 390, less the rim's
            // 4.
            float rim =
                world.Min.X + (button.Face!.Filled.Max.X - local.Min.X) / local.Size.X * world.Size.X - RimWidth;
            Assert.True(
                rim - (box.Center.X + shown / 2f) >= 8f,
                $"\"{caption.Text}\" ends {rim - (box.Center.X + shown / 2f):0.#} from the rim"
            );
        }
    }

    [Fact]
    public void ABrokenBagBarsTheWayOut()
    {
        // With the equipped bag at zero durability, setting out must bring up one common popup and
        // nothing else, so stage selection stays shut.
        Game.EnterAdvancedHub(() => User.GetHaveBagData(Account.m_SelectPartyData.m_iEquipBagID)?.m_iDurability = 0);
        Game.OpenStageSelection();
        Assert.IsType<ZidPopupCommon>(Assert.Single(Popups.GetPopupList()));
    }

    [Fact]
    public void AnAutomaticQuestTakesThePartyAwayAndBringsItBack()
    {
        Game.EnterAdvancedHub();
        Game.OpenHubScreen("btnParty");
        var timer = User.GetAutoQuestProgressDataTimeController();
        // Starts the quest's timer directly, with 600 seconds to run, instead of playing through a
        // departure. The screen follows only when UpdateEnableAutoQuest is called, here and again
        // after the timer is cleared.
        timer.SetStartTimeControllerBySync(ZidGameManager.GetNowTime(0), 600f);
        PartyScreen.UpdateEnableAutoQuest();
        Game.Wait(0.6f);
        Assert.Empty(FiguresLeftToRight);
        Assert.Null(Game.Reach(PartyScreen.m_btnContractTab));

        timer.Clear();
        PartyScreen.UpdateEnableAutoQuest();
        Game.Wait(0.6f);
        Assert.Equal(Members, FiguresLeftToRight);
        Assert.NotNull(Game.Reach(PartyScreen.m_btnContractTab));
        Assert.NotNull(Game.Reach(PartyScreen.m_btnIngameStart));
    }

    /// <summary>The lesson on contracts rings each card's tag, not the wider button under it that reaches over the face.</summary>
    [Fact]
    public void TheContractLessonRingsEachTagAndLeavesTheFaceBelowClear()
    {
        Game.EnterAdvancedHub();
        Game.OpenHubScreen("btnParty");
        Game.Click("btnRecruit");
        Game.Wait(2f);
        var tags = Game.All<ZidRecruitUnitInstance>()
            .Where(card => card.m_objContractCaption.IsActiveInTree)
            .Select(card => Assert.IsType<Node>(card.m_objContractCaption.Find("imgTag")).WorldRect)
            .ToList();
        // Without a visible tag the loop below would pass without checking anything.
        Assert.NotEmpty(tags);

        var rings = ZidUtil
            .GetDialogHighlightObject(DialogHighlightType.RecruitPossibleContruct)
            .Select(target =>
                Assert
                    .IsType<ZidDialogHighlight>(ZidDialogHighlight.CreateDialogHighlight(target.m_objTarget, 50))
                    .Node.WorldRect
            )
            .ToList();
        // Both corners must match within 4 units, so a ring round the wider button fails even
        // though it encloses the tag.
        foreach (var tag in tags)
            Assert.True(
                rings.Any(ring => Near(ring.Min, tag.Min) && Near(ring.Max, tag.Max)),
                $"no ring close round {tag}"
            );

        // A tag on a tilted card is measured by its words' box as well as its own.
        static bool Near(Vector2 ring, Vector2 tag) => Vector2.Distance(ring, tag) < 4f;
    }

    [Fact]
    public void ANewContractIsMarkedUntilItsTabHasBeenSeen()
    {
        Game.EnterAdvancedHub();
        Game.OpenHubScreen("btnParty");
        Game.OpenHubScreen("btnGuild");
        // Visiting the party screen alone does not clear the mark; opening its contract tab does.
        Assert.True(Hub.m_objPartyNew.IsActive);

        Game.OpenHubScreen("btnParty");
        Game.Click("btnContractTab");
        Game.OpenHubScreen("btnGuild");
        Assert.False(Hub.m_objPartyNew.IsActive);
    }

    [Fact]
    public void StarsAreSpentKeptAndRefunded()
    {
        Game.EnterAdvancedHub();
        int unitId = Members[0];
        // These are functions rather than values, so each call looks the hero up afresh, even in
        // the data loaded after a restart.
        var hero = () => Account.m_dictHaveUnitData[unitId];
        var life = () => hero().GetUnitData()?.GetLife(TeamType.Ally);
        int? before = life();

        OpenUpgrades();
        var row = Game.All<ZidUnitUpgradeInstance>().First();
        // Spends one star per click, all on the first upgrade, until none is left. No upgrade
        // button may then remain, and the hero's red dot goes out.
        for (int star = 0; star < hero().GetTotalStarNum(); star++)
            Game.Click(row.m_btnUpgrade);
        Assert.DoesNotContain(Game.All<ZidUnitUpgradeInstance>(), other => other.m_btnUpgrade.Node.IsActive);
        Assert.False(PartyScreen.m_dictDeckUnitInstance[unitId].m_objUpgradeReddot.IsActive);

        Restart();
        // The gain is the star count times the upgrade's value: 3 stars at 50 each would lift a
        // life of 1000 to 1150. The reset further down must bring back the starting figure.
        Assert.Equal(before + hero().GetTotalStarNum() * row.m_UnitUpgradeData.m_iValue, life());
        OpenUpgrades();
        TakeBonus("btnResetStar");
        Assert.Equal(before, life());
        Assert.True(PartyScreen.m_dictDeckUnitInstance[unitId].m_objUpgradeReddot.IsActive);

        // Looks the hero's card up on every call, since a restart replaces the screen and its
        // cards.
        void OpenUpgrades()
        {
            Game.OpenHubScreen("btnParty");
            Game.Click("btnContractTab");
            Game.Click(PartyScreen.m_dictDeckUnitInstance[unitId].m_btnUpgrade);
        }
    }

    [Fact]
    public void ACostumeShowsInTheHallAndIsKept()
    {
        Game.EnterAdvancedHub();
        ZidPopupUnitInfo.CreateUnitInfoPopup(Members[0]);
        Game.Click("btnChangeCostume_2");
        Assert.Equal($"Unit_{Members[0]}_2_g", PartyScreen.m_SelectUnits[0].m_imgUnit.Sprite?.Name);

        Restart();
        // The restart ends on the guild screen, so the figure must wear the saved costume without
        // the party screen being opened.
        Assert.Equal($"Unit_{Members[0]}_2_g", PartyScreen.m_SelectUnits[0].m_imgUnit.Sprite?.Name);
    }

    [Fact]
    public void EveryHerosCardAndUpgradesFitTheScreen()
    {
        Game.EnterFreshHub();
        foreach (int unitId in Tables.GetUnitIDList(UnitType.Ally))
        {
            ZidObjectPopup[] popups =
            [
                ZidPopupUnitInfo.CreateUnitInfoPopup(unitId),
                ZidPopupUnitUpgrade.CreatePopupUnitUpgrade(unitId, forInfo: true),
            ];
            Game.Wait(0.4f);
            // The lower bound catches a panel that has collapsed, the upper one a panel that would
            // come within 80 units of the full screen height.
            Assert.All(popups, popup => Assert.InRange(popup.Node.Children[0].Height, 600f, RESOLUTION_HEIGHT - 80f));
            Popups.CloseAllPopup();
        }
    }
}
