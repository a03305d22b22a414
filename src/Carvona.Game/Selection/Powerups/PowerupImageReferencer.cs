namespace Carvona.Game.Selection;

/// <summary>The one holder of the powerups' pictures, made from its template on first use.</summary>
public sealed class PowerupImageReferencer : Component
{
    public const string REFERENCER_FILENAME = "GUI/Referencers/PowerupImageReferencer";

    public Sprite shieldImage = null!;
    public Sprite shieldImageVantor = null!;
    public Sprite shieldImageBM = null!;
    public Sprite coinDoublerImage = null!;
    public Sprite superHeroImage_Girl = null!;
    public Sprite superHeroImage_Boy = null!;

    private static PowerupImageReferencer? instance;

    public static PowerupImageReferencer Instance
    {
        get
        {
            if (!instance.Exists())
                CVResources.Load<Template>(ResourceType.SHARED, REFERENCER_FILENAME)!.Instantiate();
            return instance!;
        }
    }

    public static Sprite ShieldImage => Instance.shieldImage;
    public static Sprite ShieldImageVantor => Instance.shieldImageVantor;
    public static Sprite ShieldImageBM => Instance.shieldImageBM;
    public static Sprite CoinDoublerImage => Instance.coinDoublerImage;
    public static Sprite SuperHeroImage_Girl => Instance.superHeroImage_Girl;
    public static Sprite SuperHeroImage_Boy => Instance.superHeroImage_Boy;

    protected override void OnCreate()
    {
        if (instance.Exists())
            Object.Destroy();
        else
            instance = this;
    }
}
