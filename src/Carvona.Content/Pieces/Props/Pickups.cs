/*
 * Builds the coin and the diamond. Both go through Collectable, which puts a spinning look under
 * an object with a trigger sphere and a Pickup, and both then get a burst of sparkles. The burst
 * is added afterwards because its emitter hangs on the finished pickup object. Coins also carry a
 * second material and a larger burst for when they are doubled, and share a running count that
 * staggers their starting angles.
 */
using static Carvona.Content.Pieces.PieceKit;

namespace Carvona.Content.Pieces;

internal static class Pickups
{
    /// <summary>
    /// Each reach goes 0.45 beyond the widest part of its model, 0.5 for the coin and 0.85 for the
    /// diamond, so a near miss still collects.
    /// </summary>
    private const float CoinReach = 0.95f;
    private const float DiamondReach = 1.3f;

    /// <summary>Degrees by which each coin trails the last, so that a row never turns edge on all at once.</summary>
    private const float CoinLag = -28;

    /// <summary>A major scale, in cents.</summary>
    private static readonly List<int> CoinScale = [0, 200, 400, 500, 700, 900, 1100, 1200];

    private static readonly Color CoinGold = Color.Hex(0xFFC81F);
    private static readonly Color DoubledPink = Color.Hex(0xFF6FD8);
    private static readonly Color DiamondBlue = Color.Hex(0x5FE3FF);
    private static readonly Material Plain = new(Shader.Lit) { Name = "Coin", Color = CoinGold };
    private static readonly Material Doubled = new(Shader.Lit) { Name = "Doubled Coin", Color = DoubledPink };

    /// <summary>
    /// Counts coins over the whole run, not for each course, so a coin's starting angle depends on
    /// how many were made before it.
    /// </summary>
    private static int coinsMade;

    public static SceneObject Coin()
    {
        var face = Drawn("Coin", _ => CoinModel(), Plain).Spinning((0, 2.6));
        // The product is taken before the remainder: coin 2 starts at -56 degrees, and coin 13 at
        // -364, which wraps to -4.
        face.LocalRotation = Quaternion.Euler(0, coinsMade++ * CoinLag % 360, 0);
        var coin = Collectable(face, CoinReach, new Pickup
        {
            pickupIdentifier = "pickup_coin",
            pickupAudioIdentifier = "sfx_pickup_coin",
            scale = CoinScale,
            timeout = 0.6f,
        });
        coin.Get<Pickup>()!.PickupEffect = Sparkles(coin, CoinGold, count: 8);
        // Both materials tint the same white-based mesh, so a doubled coin needs no model of its
        // own.
        return coin.With(new Coin
        {
            meshRenderer = face.Get<MeshRenderer>()!,
            pickupScript = coin.Get<Pickup>()!,
            coinNormal = Plain,
            coinDoubled = Doubled,
            pickupEffectDoubled = Sparkles(coin, DoubledPink, count: 16),
        });
    }

    public static SceneObject Diamond()
    {
        var gem = Drawn("Diamond", _ => DiamondModel(), Model.Painted).Spinning((0, 1.6));
        // Hangs on the gem itself, unlike the burst below, which hangs on the pickup around it.
        gem.Emitting((0, 0), new ParticleEmitter
        {
            PlayOnEnable = true,
            Loop = true,
            Rate = 7,
            Area = new Vector3(2),
            Size = (0.35f, 0.7f),
            Lifetime = 0.8f,
            FadeIn = 0.4f,
            Shape = ParticleShape.Sparkle,
            Glow = 0.5f,
        });
        var diamond = Collectable(
            gem, DiamondReach, new Pickup { pickupIdentifier = Constants.C_PICKUP_DIAMOND, pickupAudioIdentifier = "sfx_pickup_diamond" });
        diamond.Get<Pickup>()!.PickupEffect = Sparkles(diamond, DiamondBlue, count: 36);
        return diamond;
    }

    private static SceneObject Collectable(SceneObject look, float reach, Pickup pickup)
    {
        pickup.meshParentObj = look;
        return new SceneObject("Pickup") { Layer = CollisionLayers.Pickup }.With(look)
            .With(new SphereCollider { Radius = reach, IsTrigger = true }, pickup);
    }

    /// <summary>
    /// Larger bursts also fly faster: 8 sparkles reach a speed of 5.6, 16 reach 7.2 and 36 reach
    /// 11.2.
    /// </summary>
    private static ParticleEmitter Sparkles(SceneObject pickup, Color color, int count) => pickup.Emitting((0, 0), new ParticleEmitter
    {
        Burst = count,
        Speed = (3, 4 + count / 5f),
        Drag = 4,
        Lifetime = (0.35f, 0.65f),
        Size = (0.3f, 0.55f),
        EndScale = 0.2f,
        Shape = ParticleShape.Star,
        Colors = [color, color.Lighter(0.6f)],
    });

    /// <summary>In shades of white, which the material tints.</summary>
    private static Model CoinModel()
    {
        // The ring is turned so that its axis lies along z, like that of the disc and the star.
        // Its inner radius of 0.36 is just under the disc's 0.37, which leaves no gap between
        // them.
        var rim = Lathe(12, (0.36, -0.05), (0.4, -0.1), (0.5, -0.06), (0.5, 0.06), (0.4, 0.1), (0.36, 0.05)).TurnX(90)
            .Paint(Coat.Glowing(0xFFFFFF, 0.25));
        var face = Disc(0.37, 0.1, sides: 12).Paint(Coat.Glowing(0xFFC890, 0.25));
        return rim + face + Extrude(0.18, 0, Outlines.Star(0.28, 0.135)).Paint(Coat.Glowing(0xFFFFFF, 0.7));
    }

    /// <summary>
    /// The profile runs from the bottom point, out to the widest edge and in to a flat top. Flat
    /// shading keeps the eight sides distinct as facets.
    /// </summary>
    private static Model DiamondModel() => Lathe(8, (0, -0.85), (0.85, 0.15), (0.52, 0.62), (0, 0.62)).Flat()
        .Gradient(Coat.Glowing(0x1C9CFF, 0.3), Coat.Glowing(0xB8F8FF, 0.3));
}
