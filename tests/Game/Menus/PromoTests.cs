namespace Carvona.Tests.Game.Menus;

public sealed class PromoTests : GameDataTest
{
    [Theory]
    [InlineData("RATE", true, "Rate Unkown Unkown")]
    [InlineData("RATE, DAILYCHALLENGE", true, "Rate DailychallengePromo DailychallengePromo")]
    [InlineData("PLG, -, typo, CV", true, "Pelagor None Pelagor")]
    [InlineData("ANIMATEDPACK", true, "AnimatedPack:0 AnimatedPack:1 AnimatedPack:0")]
    [InlineData("DAILYCHALLENGE", false, "Unkown Unkown Unkown")]
    public void EachReturnFromARaceTakesTheNextPromotionThatApplies(string order, bool isUnlocked, string expected)
    {
        StartData(save => save.CanShowPopups = isUnlocked);
        SetSetting(Constants.PROMO_ORDER_PER_LEVEL, order);
        SetSetting(Constants.C_PACKPREVIEW_ORDER_BY_ID, "1, 2");
        var promos = Stage.Active.Add(new PromoScreenShower());

        string Next() => promos.DeterminePromoPopup(Save.PromotypeToShowIndex, 0) is var promo && promo == PromoType.AnimatedPack
            ? $"{promo}:{Save.PreviewPackToShowIndex}"
            : $"{promo}";

        Assert.Equal(expected, $"{Next()} {Next()} {Next()}");
    }
}
