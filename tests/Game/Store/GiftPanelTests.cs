/*
 * Checks that a gift panel writes the amount and the name apart: two shields read "2" and "×
 * Shield", while 800 gold reads "800" with an empty name.
 */
namespace Carvona.Tests.Game.Store;

public sealed class GiftPanelTests : GameDataTest
{
    public GiftPanelTests() => StartData();

    [Theory]
    [InlineData(RewardIdentifiers.POWERUP_SHIELD, 2, "2", "× Shield")]
    [InlineData(RewardIdentifiers.GOLD, 800, "800", "")]
    public void ABargainSaysHowManyOfWhat(string type, int amount, string shownAmount, string shownName)
    {
        // No screen is built, so the objects SetReward writes to are supplied by hand.
        var panel = new GiftPanel
        {
            RewardImg = new SceneObject("Picture").Add(new Image()),
            AmountText = new SceneObject("Amount").Add(new Label()),
            NameText = new SceneObject("Name").Add(new Label()),
        };
        panel.SetReward(new SingleReward(type, amount));
        Assert.Equal((shownAmount, shownName), (panel.AmountText.Text, panel.NameText.Text));
    }
}
