namespace Carvona.Content.Screens;

/// <summary>The pictures, texts and card colours of the powerups, in the order of their cards.</summary>
public static class PowerupLooks
{
    public static readonly PowerupLook[] All =
    [
        new(PowerupType.Shield, Art("shield"), "game_powerup_shield_txt", "powerup_shield_description_txt", Palette.Sky),
        new(PowerupType.CoinDoubler, Art("coin-doubler"), "game_powerup_coindoubler_txt", "powerup_coindoubler_description_txt",
            Palette.Amber),
        new(PowerupType.SuperHero, Art("hero-boy"), "game_powerup_superhero_txt", "powerup_superhero_description_txt", Palette.Violet),
    ];

    /// <summary>The super hero's picture for a girl; the look's own is the boy's.</summary>
    public static Sprite SuperHeroGirl => Art("hero-girl");

    public static Sprite PictureOf(PowerupType type) => Array.Find(All, look => look.Type == type)!.Picture;

    private static Sprite Art(string name) => Sprite.Load($"art/powerups/{name}.svg");
}
