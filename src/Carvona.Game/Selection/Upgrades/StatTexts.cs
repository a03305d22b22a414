namespace Carvona.Game.Selection;

/// <summary>The text keys of one of the six stats.</summary>
public sealed record StatTexts(string NameKey, string Stem)
{
    private static readonly StatTexts[] OfCharacters =
    [
        new("menu_charselect_balancing_txt", "balance"),
        new("menu_charselect_boost_txt", "boost"),
        new("menu_charselect_special_txt", "special"),
    ];

    private static readonly StatTexts[] OfRides =
    [
        new("menu_rideselect_acceleration_txt", "acceleration"),
        new("menu_rideselect_speed_txt", "speed"),
        new("menu_rideselect_strength_txt", "strength"),
    ];

    public string Name => PXLocalization.GetTranslation(NameKey);
    public string Description => PXLocalization.GetTranslation($"menu_stat_{Stem}_description_txt");

    public static StatTexts Of(DataSelectableType kind, int statNumber) =>
        (kind == DataSelectableType.Character ? OfCharacters : OfRides)[statNumber - 1];

    /// <summary>What the stat's first or second value is called; empty when it has no such value.</summary>
    public string Attribute(int number) => PXLocalization.GetTranslation($"menu_stat_{Stem}_attribute_{number}_txt", false);
}
