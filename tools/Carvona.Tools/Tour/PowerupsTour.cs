/*
 * Pictures the powerup screen before a race, after one powerup is used and another bought, and
 * then the race with them.
 */
namespace Carvona.Tools;

internal sealed class PowerupsTour : ITour
{
    public void Walk(TourGuide guide)
    {
        guide.Open(Constants.C_SCENE_GAMETEST, "underdog");
        guide.Show("powerups", "until powerup_start_btn");
        guide.Show("powerups-active", "click Shield/powerup_use_btn; click SuperHero/BuyPowerup");
        guide.Show("powerups-in-the-race", "click CoinDoubler/BuyPowerup; click powerup_start_btn; ride 4");
    }
}
