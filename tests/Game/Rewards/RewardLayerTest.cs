/*
 * Sets up a bare menu with the reward layer on top for tests that derive from it, and gives them
 * short ways to grant a reward, read the wallet and wait for a screen. Start or PlaceLayer must
 * come before Await, which looks at the navigation stack they create.
 */
using Carvona.Content.Screens;
using Carvona.Content.Theme;

namespace Carvona.Tests.Game.Rewards;

/// <summary>A menu with the reward layer over it, as the game has.</summary>
public abstract class RewardLayerTest : GameDataTest
{
    protected PXNavigationController main = null!;

    protected static RewardManager Manager => RewardManager.Instance;

    protected void Start(int experience = 0)
    {
        StartData(save => save.Experience.data.experience = experience);
        PlaceLayer();
    }

    /// <summary>
    /// Separate from Start so that a test can change the save or the sheet while no layer exists
    /// yet.
    /// </summary>
    protected void PlaceLayer()
    {
        main = Kit.Navigation(Kit.Screen<PXViewController>(_ => Kit.Stack()).Shown());
        Kit.ScreenCanvas("Menu", 10, main).Object.Place();
        RewardLayer.Build(main).Object.Place();
    }

    protected static void Give(RewardSource source, DataReward bundle) => Manager.Reward(source, bundle, "Menu", "", null, 0, false);

    /// <summary>Gold, diamonds, and each powerup that a spin can bring, in that order.</summary>
    protected static int[] Wallet() =>
    [
        Save.Currencies.Gold, Save.Currencies.Diamonds, Save.Powerups.GetPowerupCount(PowerupType.Shield),
        Save.Powerups.GetPowerupCount(PowerupType.CoinDoubler), Save.Powerups.GetPowerupCount(PowerupType.SuperHero),
    ];

    /// <summary>
    /// Waits until a screen of the type is on top and settled, then half a second more before the
    /// caller presses keys. The cast throws if another screen has taken its place meanwhile.
    /// </summary>
    protected T Await<T>() where T : PXViewController
    {
        RunUntil(() => main.TopViewController is T { IsSettledOnTop: true });
        RunSeconds(0.5f);
        return (T)main.TopViewController!;
    }
}
