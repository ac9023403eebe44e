/*
 * Checks how sprites, sounds, music and effects are loaded, found and released in a game booted to
 * its title. Many lookups here have no result worth asserting, so the tests rely on game.Problems,
 * where a failed one is expected to be noted. The constructor counts the problems already present
 * after booting, and the tests skip that many, so that they judge what they caused themselves.
 */
using static NinefoldGuild.GroundworkManagers;
using static NinefoldGuild.PlayerDataManagers;
using static NinefoldGuild.ScreenManagers;

namespace NinefoldGuild.Tests;

public sealed class AssetManagerTests : IDisposable
{
    readonly HeadlessGame game = new();
    readonly int knownProblems;

    public AssetManagerTests()
    {
        game.BootToTitle();
        knownProblems = game.Problems.Count;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Loads are held by path type: Clear ends both UI loads but leaves the Lobby one, so the
    /// sprite survives until that is unloaded too. The lookup then gives the invisible sprite, not
    /// null.
    /// </summary>
    [Fact]
    public void ASpriteStaysUntilItsLastUserHasGone()
    {
        const string Atlas = "Unit_101";
        Images.LoadSprite(Atlas, ImageLoadPathType.UI, "Unit/Ally/");
        Images.LoadSprite(Atlas, ImageLoadPathType.UI, "Unit/Ally/");
        Images.LoadSprite(Atlas, ImageLoadPathType.Lobby, "Unit/Ally/");
        Images.Clear();
        Assert.True(Images.GetIsLoaded("Unit_101_f"));

        Images.UnloadSprite(Atlas, ImageLoadPathType.Lobby);
        Assert.Equal(ZidImageManager.Invisible, Images.GetSprite("Unit_101_f")?.Name);
    }

    [Fact]
    public void EveryIconSoundAndPieceOfMusicExists()
    {
        // The three excluded values are not looked up; each other icon is tried in each variant.
        var icons = Enum.GetValues<IconType>()
            .Except([IconType.None, IconType.GuildSubAbilityType, IconType.GuildSubAbilityID]);
        foreach (var variant in Enum.GetValues<IconPropertiesType>())
            Assert.All(icons, icon => Images.GetSprite(ZidImageManager.GetIconImage(icon, variant)));
        // Enum.GetValues sorts by unsigned value, so Skip(1) leaves out the lowest one. A new
        // value placed below it would be skipped in its stead.
        foreach (var terrain in Enum.GetValues<GeographyType>().Skip(1))
            Images.GetSprite(ZidImageManager.GetGeographyTypeIconImage(terrain, useColor: true));
        foreach (var sound in Enum.GetValues<SFXType>().Skip(1))
            Audio.PlaySFX(sound);
        foreach (var music in Enum.GetValues<BGMType>().Skip(1))
            Audio.PlayBGM(music);
        Assert.Empty(game.Problems.Skip(knownProblems));
    }

    [Fact]
    public void MusicChosenInSilenceStartsWhenTheVolumeReturnsAndFadesOnRequest()
    {
        User.m_OptionData.m_fBGMVolume = 0f;
        Audio.SyncVolumeByOption();
        Audio.SetTurnBGM(false);
        Audio.PlayBGM(BGMType.WorldMap);
        // The nullable result must be false, not null, so a music object has to exist although it
        // is silent.
        Assert.False(Audio.m_ObjBGM?.IsPlaying);

        User.m_OptionData.m_fBGMVolume = 0.8f;
        Audio.SyncVolumeByOption();
        Audio.SetTurnBGM(true);
        Assert.Same(ZidPrefabManager.GetAudioClipBGM(BGMType.WorldMap), Audio.m_ObjBGM?.Clip);

        Audio.SetBGMVolume(0f, 2f);
        game.Wait(1f);
        // Half of a two-second fade from 0.8 to 0 leaves 0.4.
        Assert.Equal(0.4f, Audio.m_ObjBGM?.Volume ?? 0f, 0.02f);
    }

    [Fact]
    public void AFinishedEffectIsClearedAwayAndOneThatLostItsParentDoesNoHarm()
    {
        var parent = App.Scene.Root.Group("Parent", At.Point()).Sorted(200);
        int orphan = Effects.PlayEffectByParentTop("effHeal", parent);
        var effect = Effects.GetEffect(Effects.PlayEffectByPos("effHeal", Vector2.Zero));
        // The effect is drawn 100 above its parent's order of 200.
        Assert.Equal(300, Effects.GetEffect(orphan)?.Order);

        // Destroying the parent leaves the orphan's number with no living effect behind it;
        // deleting by that number must add no problem.
        parent.Destroy();
        game.WaitUntil(() => effect is { IsDead: true }, 5f);
        Effects.DeleteEffect(orphan);
        Assert.Empty(game.Problems.Skip(knownProblems));
    }
}
