namespace Carvona.Game.Rider;

/// <summary>Scrolls the texture of a caterpillar track.</summary>
public sealed class TankTracks : UpdatableComponent
{
    private static readonly ShaderProperty NormalMap = "_Normal";

    public Material Material = null!;

    /// <summary>Texture units per second, when there is no <see cref="wheel"/> to keep pace with.</summary>
    public float Speed;

    public SpitRoast_02? wheel;

    private Vector2 offset;

    public override void OnUpdate(float deltaTime) => Scroll(offset + Vector2.UnitY * deltaTime * (wheel.Exists() ? -wheel.RPS : Speed));

    // The material is shared, and outlives this ride.
    protected override void OnDestroy() => Scroll(Vector2.Zero);

    private void Scroll(Vector2 to)
    {
        offset = to;
        Material.SetTextureOffset(ShaderProperty.MainTexture, offset);
        Material.SetTextureOffset(NormalMap, offset);
    }
}
