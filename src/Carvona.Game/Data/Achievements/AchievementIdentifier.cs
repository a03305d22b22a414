/*
 * Names the achievements that sheet rows, progress entries and rewards refer to. DataSheetModel
 * uses the number as the record's key and takes 0 for no record.
 */
namespace Carvona.Game.Data;

/// <summary>
/// The base type must stay short, because DataSheetModel reinterprets the value as 16 bits.
/// </summary>
public enum AchievementIdentifier : short
{
    [Identifier("None")] None = 0,
    [Identifier("Tutorial complete")] Tutorialcomplete = 1,
    [Identifier("First 3 Star Race")] First3StarRace = 2,
    [Identifier("World 1 Complete")] World1Complete = 3,
    [Identifier("World 1 All Stars")] World1AllStars = 4,
    [Identifier("VIP")] VIP = 5,
    [Identifier("First Ride")] FirstRide = 6,
    /// <summary>
    /// A reward's translation key uses the member name, here PurchaseACharacter, not the
    /// attribute's text.
    /// </summary>
    [Identifier("First Character")] PurchaseACharacter = 7,
    [Identifier("Max Out A Ride")] MaxOutARide = 8,
    [Identifier("Max Out A Character")] MaxOutACharacter = 9,
    [Identifier("Share Level")] ShareLevel = 10,
    [Identifier("Finish Shared Level")] FinishSharedLevel = 11,
    [Identifier("No Death Finish")] NoDeathFinish = 12,
    [Identifier("Tripple Flip")] TrippleFlip = 13,
    [Identifier("One Hundred Thousand Gold")] OneHundredThousandGold = 14,
    [Identifier("One Thousand Collateral Damage")] OneThousandCollateralDamage = 15,
    [Identifier("Unlock Silver League")] UnlockSilverLeague = 16,
    [Identifier("Unlock Gold League")] UnlockGoldLeague = 17,
}
