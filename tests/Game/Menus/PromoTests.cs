/*
 * Checks which promotion follows a race, and how language codes are compared. The promotion tests
 * start the save data, write the configured order into the settings, then ask a PromoScreenShower
 * for the next promotion from the index held in the save.
 */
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

        // Reads the indexes from the save afresh, so three calls walk through the order. "PLG, -,
        // typo, CV" gives Pelagor, then None for the dash, then passes over the last two and wraps
        // to Pelagor. RATE is offered once and then skipped.
        string Next() => promos.DeterminePromoPopup(Save.PromotypeToShowIndex, 0) is var promo && promo == PromoType.AnimatedPack
            ? $"{promo}:{Save.PreviewPackToShowIndex}"
            : $"{promo}";

        Assert.Equal(expected, $"{Next()} {Next()} {Next()}");
    }

    [Theory]
    [InlineData("de-DE", "Carvona")]
    [InlineData("de-AT", "Carvona")]
    [InlineData("en-US", "Pelagor")]
    public void TheSisterGameIsNotPromotedToAGermanPlayer(string locale, string expected)
    {
        // The host supplies the locale, so it is replaced before the data is started.
        Restart(new ScriptedHost(Folder.Path) { Locale = CultureInfo.GetCultureInfo(locale) });
        StartData(save => save.CanShowPopups = true);
        SetSetting(Constants.PROMO_ORDER_PER_LEVEL, "PLG, CV");
        var promos = Stage.Active.Add(new PromoScreenShower());

        Assert.Equal(expected, $"{promos.DeterminePromoPopup(Save.PromotypeToShowIndex, 0)}");
    }

    /// <summary>
    /// Case, region and outer spaces do not count, but an empty code matches nothing, not even
    /// another empty one.
    /// </summary>
    [Theory]
    [InlineData("de", "de-DE", true)]
    [InlineData("DE_at", "de", true)]
    [InlineData("de", " de ", true)]
    [InlineData("de", "dk", false)]
    [InlineData("de", "", false)]
    [InlineData("", "", false)]
    public void LanguagesAreComparedByTheirLanguagePart(string one, string other, bool same) =>
        Assert.Equal((same, same), (LanguageCode.Same(one, other), LanguageCode.Same(other, one)));
}
