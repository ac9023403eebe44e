/*
 * Checks that a picture stays loaded until the last of its holders lets go, first through two
 * popups that show the same hero, then by loading and unloading one atlas directly.
 */
using static NinefoldGuild.DataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

/// <summary>A hero's pictures stay for as long as some screen still shows them.</summary>
public sealed class UnitPictureTests : LobbyTest
{
    [Fact]
    public void ClosingOneCardOfAHeroLeavesThePicturesOfTheOtherOpen()
    {
        Game.EnterAdvancedHub();
        // A hero of the party is held by the party screen as well, so take one on the bench.
        int hero = Account
            .m_dictHaveUnitData.Keys.Where(id => !Members.Contains(id))
            .First(id => Tables.GetUnitData(id) is { m_iCostumeNum: > 1, m_bHaveFullImage: true });
        var card = ZidPopupUnitInfo.CreateUnitInfoPopup(hero);
        ZidPopupUnitUpgrade.CreatePopupUnitUpgrade(hero, forInfo: true);
        Game.Wait(0.4f);
        // The upgrade popup was opened last and is the one that closes, which leaves the info card
        // as the one still showing the hero.
        ZidObjectPopup.ClosePopupByManagerDirect();
        Game.Wait(0.4f);
        // Earlier problems are counted here so that only those raised by the presses below can
        // fail the test.
        int problems = Game.Problems.Count;

        Game.Click(card.m_btnChangeCostume_2);
        Assert.Equal($"Unit_{hero}_2", card.m_imgUnit.Sprite?.Name);
        Game.Click(card.m_btnFullImage);
        Game.Wait(0.4f);
        Assert.Equal($"Unit_{hero}_2_f", Popups.GetPopup<ZidPopupUnitDetailImage>()?.m_imgUnit.Sprite?.Name);
        Assert.Equal(problems, Game.Problems.Count);
    }

    [Fact]
    public void AnAtlasHeldTwiceByOneUserGoesWithItsLastHolder()
    {
        const string Atlas = "Unit_101";
        Images.LoadSprite(Atlas, ImageLoadPathType.UI, "Unit/Ally/");
        Images.LoadSprite(Atlas, ImageLoadPathType.UI, "Unit/Ally/");
        Images.UnloadSprite(Atlas, ImageLoadPathType.UI);
        // Two loads and one unload leave one hold, so the atlas must still be there.
        Assert.True(Images.GetIsLoaded("Unit_101_f"));

        Images.UnloadSprite(Atlas, ImageLoadPathType.UI);
        Images.UnloadSprite(Atlas, ImageLoadPathType.UI);
        Assert.False(Images.GetIsLoaded("Unit_101_f"));
    }
}
