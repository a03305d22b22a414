/*
 * Serves settings by key, with Get as the one look-up under the typed getters. Values are parsed
 * on each call, and bad or missing text mostly turns into a fallback value instead of an
 * exception, so the fallback of each getter matters to its caller. Comma-separated settings are
 * split by SeparateStringByComma, on which the promotion order and the random ghost choices rest.
 */
namespace Carvona.Game.Data;

/// <summary>The free-form tunables of the design sheet, read by key at the moment of use.</summary>
public sealed class DataSettingsModel()
{
    public const string SETTINGSKEY_FALLBACK_PACK_BOY = Constants.C_LIMITED_TIME_OFFER_IS_OVER_BOYS;
    public const string SETTINGSKEY_FALLBACK_PACK_GIRL = Constants.C_LIMITED_TIME_OFFER_IS_OVER_GIRLS;

    /// <summary>
    /// Codes match by exact case. One that is not listed here reads as Unkown, the enum's first
    /// member and so its default, while "-" stands for a deliberate None.
    /// </summary>
    private static readonly Dictionary<string, PromoType> PromoCodes = new()
    {
        ["ANIMATEDPACK"] = PromoType.AnimatedPack,
        ["RATE"] = PromoType.Rate,
        ["PLG"] = PromoType.Pelagor,
        ["DAILYCHALLENGE"] = PromoType.DailychallengePromo,
        ["BM"] = PromoType.BelmoraPromo,
        ["CV"] = PromoType.Carvona,
        ["CVVantor"] = PromoType.CarvonaVantor,
        ["-"] = PromoType.None,
    };

    public List<DataSetting> data = [];
    private readonly RowIndex<string, DataSetting> cachedSettingsDict = new(row => row.key);

    public DataSettingsModel(List<DataSetting> data) : this()
    {
        // Checked before anything is stored, so a rejected list leaves no half-built table. AddAll
        // then throws for a repeated key.
        if (data.Exists(row => row.key.Length == 0))
            throw new ArgumentException("A setting has no key.", nameof(data));
        cachedSettingsDict.AddAll(this.data = data);
    }

    /// <summary>
    /// A missing key, a null key and a setting with an empty value all read as "", so callers
    /// cannot tell them apart.
    /// </summary>
    public string Get(string? key) => cachedSettingsDict.Find(data, key)?.value ?? "";

    /// <summary>A missing setting is logged and reads as <see cref="int.MinValue"/>, or reads as 0 when no error is wanted.</summary>
    public int GetInt(string key, bool showErrorWhenNotFound = true)
    {
        string text = Get(key);
        // Only empty text counts as missing. "12" gives 12, while "abc" gives 0 without a log
        // entry.
        if (text.Length > 0 || !showErrorWhenNotFound)
            return text.ToIntOrZero();
        Log.Error($"Unable to retrieve setting key '{key}' , make sure the key is not empty!");
        return int.MinValue;
    }

    /// <summary>A missing setting gives 0 and true.</summary>
    public bool TryGetInt(string key, out int value) => (value = GetInt(key, false)) != int.MinValue;

    /// <summary>
    /// Accepts "true" in any case. "1", other text and a missing setting give false.
    /// </summary>
    public bool GetBool(string key) => bool.TryParse(Get(key), out bool value) && value;

    /// <summary>
    /// Drops spaces inside entries too, and empty entries close up: "A, ,B C" gives "A" and "BC",
    /// so positions can shift. Null, never an empty array, means that there are no entries.
    /// </summary>
    public static string[]? SeparateStringByComma(string? source) =>
        source?.Replace(" ", "").Split(',', StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } parts ? parts : null;

    /// <summary>-1 outside the list.</summary>
    public int GetNumberInCommaSeparatedString(string key, int index) =>
        SeparateStringByComma(Get(key))?.ElementAtOrDefault(index)?.ToIntOrZero() ?? -1;

    public PromoType GetPromotypeForIndex(int index)
    {
        // A remote order replaces the sheet's order entirely; the two are not merged.
        string remoteOrder = RemoteSettingsUtil.PromoTypeOrderPerLevel;
        return PromoAt(remoteOrder.Length > 0 ? remoteOrder : Get(Constants.PROMO_ORDER_PER_LEVEL), index);
    }

    /// <summary>Only a sister game can stand in for a rewarded video.</summary>
    public PromoType GetRewardedAdForIndex(int index) => PromoAt(Get(Constants.PROMO_ORDER_REWARDED_ADS), index) switch
    {
        PromoType.AnimatedPack or PromoType.Rate or PromoType.DailychallengePromo => PromoType.Unkown,
        var game => game,
    };

    /// <summary>
    /// Null when there is nothing to choose from, so the draw always has at least one entry.
    /// </summary>
    public string? GetRandomCommaSeparatedString(string? source) =>
        SeparateStringByComma(source) is { } parts ? parts[Rng.Shared.Range(0, parts.Length)] : null;

    public string? GetRandomOverrideGhostCharacter() => GetRandomCommaSeparatedString(Get(Constants.C_GHOST_OVERRIDE_CHARACTERS));

    public string? GetRandomOverrideGhostRide() => GetRandomCommaSeparatedString(Get(Constants.C_GHOST_OVERRIDE_RIDES));

    /// <summary>
    /// When the setting for the selected sex is missing, the result is int.MinValue and an error is
    /// logged.
    /// </summary>
    public int GetFallbackPackPromotion()
    {
        bool isGirl = GameController.PlayerData.CharacterSkinSelections.GetSelectedSex() == Sex.Female;
        return GetInt(isGirl ? SETTINGSKEY_FALLBACK_PACK_GIRL : SETTINGSKEY_FALLBACK_PACK_BOY);
    }

    /// <summary>The most retries that still earn each star of a level made by a player.</summary>
    public long[] GetUCLStarRequirements() =>
        [GetLong("ucl_star1_requirement"), GetLong("ucl_star2_requirement"), GetLong("ucl_star3_requirement")];

    /// <summary>
    /// Missing or unreadable text gives 0, without a log entry.
    /// </summary>
    private long GetLong(string key) => long.TryParse(Get(key), CultureInfo.InvariantCulture, out long value) ? value : 0;

    /// <summary>
    /// The order repeats without end: with three codes, index 4 takes 4 % 3 = 1, the second code. A
    /// negative index or an order without codes gives Unkown, which also avoids a division by zero.
    /// </summary>
    private static PromoType PromoAt(string order, int index) =>
        index >= 0 && SeparateStringByComma(order) is { } codes
            ? PromoCodes.GetValueOrDefault(codes[index % codes.Length])
            : PromoType.Unkown;
}
