namespace Carvona.Tools;

internal sealed class PowerupsTour : ITour
{
    public void Walk(TourGuide guide)
    {
        guide.Open(Constants.C_SCENE_GAMETEST, "veteran");
        guide.Show("powerups", "until powerup_start_btn");
        guide.Show("powerups-active", "click Shield/powerup_use_btn; click SuperHero/BuyPowerup");
        guide.Show("powerups-in-the-race", "click CoinDoubler/powerup_use_btn; click powerup_start_btn; ride 4");
    }
}
