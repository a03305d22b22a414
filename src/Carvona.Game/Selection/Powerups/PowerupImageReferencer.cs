namespace Carvona.Game.Selection;

/// <summary>The one holder of the powerups' pictures and looks, made from its template on first use.</summary>
public sealed class PowerupImageReferencer : TemplateSingleton<PowerupImageReferencer>, IMadeFromTemplate
{
    public const string REFERENCER_FILENAME = "GUI/Referencers/PowerupImageReferencer";

    public Sprite shieldImage = null!;
    public Sprite shieldImageVantor = null!;
    public Sprite shieldImageBM = null!;
    public Sprite coinDoublerImage = null!;
    public Sprite superHeroImage_Girl = null!;
    public Sprite superHeroImage_Boy = null!;

    /// <summary>One for each powerup that is shown on a card or as a reward.</summary>
    public PowerupLook[] looks = [];

    public static string TemplatePath => CVResources.PathOf(ResourceType.SHARED, REFERENCER_FILENAME);

    public static Sprite ShieldImage => Instance.shieldImage;
    public static Sprite ShieldImageVantor => Instance.shieldImageVantor;
    public static Sprite ShieldImageBM => Instance.shieldImageBM;
    public static Sprite CoinDoublerImage => Instance.coinDoublerImage;
    public static Sprite SuperHeroImage_Girl => Instance.superHeroImage_Girl;
    public static Sprite SuperHeroImage_Boy => Instance.superHeroImage_Boy;

    public static PowerupLook? LookOf(PowerupType type) => Array.Find(Instance.looks, look => look.Type == type);
}
