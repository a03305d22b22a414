namespace Carvona.Game.Menus;

// Walks the sequence of promotion codes, with a cursor that is kept in the save.
public sealed partial class PromoScreenShower
{
    private const int MostTries = 10;
    private const int MostRewardedTries = 20;

    /// <summary>The sister game is not promoted to players of this language.</summary>
    private const string PelagorSkipsLanguage = "de-DE";

    private static PlayerData PlayerData => GameController.PlayerData;
    private static DataSettingsModel Settings => GameController.DataSheet.Settings;

    private static bool IsBackFromDailyChallenge => PlayerData.navigateToToken == NavigateToType.DailyChallenge
        || GameController.Instance.GameMode is GameMode.DailyChallenge or GameMode.DailyScoreChallenge;

    /// <summary>Picks the next promotion that applies to this player, and shows it unless it is a screen of the main stack.</summary>
    public PromoType DeterminePromoPopup(int index, int tries)
    {
        for (; tries < MostTries && GameController.Instance.MayShowPromosOrPopups; tries++)
        {
            PromoType promo = Settings.GetPromotypeForIndex(index);
            if (promo == PromoType.Unkown)
            {
                index = 0;
            }
            else if (promo == PromoType.AnimatedPack && NextPackId() == -1)
            {
                PlayerData.PreviewPackToShowIndex = -1;
            }
            else if (Claim(promo))
            {
                ShowPromo(promo);
                return Choose(promo, index);
            }
            else
            {
                index++;
            }
        }
        return PromoType.Unkown;
    }

    public PromoType DetermineRewardedPromoPopup(int index, int tries)
    {
        for (; tries < MostRewardedTries; tries++, index++)
        {
            if (Settings.GetRewardedAdForIndex(index) is var promo and not PromoType.Unkown)
                return Choose(promo, index);
        }
        return PromoType.Unkown;
    }

    private static int NextPackId() =>
        Settings.GetNumberInCommaSeparatedString(Constants.C_PACKPREVIEW_ORDER_BY_ID, PlayerData.PreviewPackToShowIndex + 1);

    /// <summary>Whether the promotion applies; a pack or the day's rating prompt is used up by asking.</summary>
    private static bool Claim(PromoType promo) => promo switch
    {
        PromoType.AnimatedPack => ClaimNextPack(),
        PromoType.Rate => ClaimRatingPrompt(),
        PromoType.Pelagor when LanguageCode.IsCurrent(PelagorSkipsLanguage) => false,
        PromoType.DailychallengePromo => !IsBackFromDailyChallenge,
        _ => SisterGameOf(promo) is null || !PlayerData.purchasedAnyIAP.value,
    };

    private static bool ClaimRatingPrompt()
    {
        bool isDue = !PlayerData.DidUserRateApp && !PlayerData.HasSeenUserRateAppToday;
        PlayerData.HasSeenUserRateAppToday |= isDue;
        return isDue;
    }

    private static bool ClaimNextPack()
    {
        int packId = NextPackId();
        bool isOnSale = GameController.DataSheet.IAPPacks.GetById(packId) is not null && !PlayerData.Packs.DidBuyPack(packId);
        PlayerData.PreviewPackToShowIndex += isOnSale ? 1 : 2;
        return isOnSale;
    }

    private static PromoType Choose(PromoType promo, int index)
    {
        GameController.LogDebug($"Showing promo {promo}");
        PlayerData.PromotypeToShowIndex = index + 1;
        GameController.Instance.SavePlayerData(saveOnline: false);
        return promo;
    }
}
