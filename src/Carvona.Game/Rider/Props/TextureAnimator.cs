namespace Carvona.Game.Rider;

/// <summary>Plays the tiles of a texture as a flip book. All animators share one frame counter, so they keep in step.</summary>
public sealed class TextureAnimator : UpdatableComponent
{
    private static float frame;
    private static long advancedInFrame = -1;

    public Material materialToAnimate = null!;
    public List<Vector2> tileOffsets = [];
    public float fps;

    public override void OnUpdate(float deltaTime)
    {
        if (tileOffsets.Count == 0)
            return;

        if (advancedInFrame != Time.FrameCount)
        {
            advancedInFrame = Time.FrameCount;
            frame = (frame + fps * deltaTime) % tileOffsets.Count;
        }

        materialToAnimate.SetTextureOffset(ShaderProperty.MainTexture, tileOffsets[(int)frame % tileOffsets.Count]);
    }

    protected override void OnDestroy() => materialToAnimate.SetTextureOffset(ShaderProperty.MainTexture, Vector2.Zero);
}
