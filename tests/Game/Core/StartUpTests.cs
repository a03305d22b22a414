using Carvona.Content;

namespace Carvona.Tests.Game.Core;

public class StartUpTests : GameDataTest
{
    [Fact]
    public void AFirstLaunchCreatesTheServicesInOrderAndCachesTheSheetButWritesNoSave()
    {
        Launch();

        string[] expected =
        [
            "IOUtil", "PXLocalization", "StoreIAP", "SocialNetworkWrapper", "SocialAchievements", "SocialLeaderboards",
            "LeaderboardController", "Tutorial", "GameController", "InputController", "DailyChallengeController", "SuperPrize",
        ];
        Assert.Equal(expected, Stage.Persistent.Roots.ToArray().Select(root => root.Name).Where(expected.Contains));
        Assert.Single(Stage.Persistent.Roots.ToArray(), root => root.Name == "QuorAds");
        Assert.False(QuorAds.Instance.InterstitialsEnabled || QuorAds.Instance.BannerAdsEnabled, "the sheet's ad switches hold");
        Assert.False(OfferWallWrapper.Exists);
        Assert.False(SplashScreenShower.IsWaitingToLoadNewScene);

        Restart();
        Assert.True(File.Exists(Folder["data/datasheet_parsed.txt"]));
        Assert.False(File.Exists(SavePath));
        Assert.DoesNotContain(TakeLog(), entry => entry.Level >= LogLevel.Error);
    }

    [Fact]
    public void ALaterLaunchLoadsTheSaveAndAppliesItsVolumes()
    {
        StartData(save => (save.musicVolume, save.sfxVolume) = (0.1f, 0f));
        Restart();
        Launch();
        Assert.Equal(-20, AudioMixer.Music.Decibels, 0.01f);
        Assert.Equal(-80, AudioMixer.Effects.Decibels);
    }

    private static void Launch()
    {
        GameContent.Register();
        var sdk = new Quor();
        new SceneObject().With(sdk, new CVSingletonCreator { QuorSDK = sdk }, new PlayerAudioSettingApplier()).Place();
        RunUntil(() => SuperPrize.Exists);
        RunFrames(2);
    }
}
