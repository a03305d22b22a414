/*
 * Creates TileCount copies of one segment, one per frame, then shifts them in each frame so that
 * they surround the background camera. The shading type is read once, at creation, and picks both
 * the decorations of the segments and the colours of the light probes.
 */
namespace Carvona.Game.Menus;

/// <summary>Keeps copies of a background segment around the camera, decorated and lit to suit the player's ride.</summary>
public sealed class BackgroundController : Component
{
    public Template<BackgroundSegment> BackgroundSegmentTemplate = null!;
    public BackgroundCamera BackgroundCamera = null!;
    public int TileCount = 3;
    public LightprobeSettings[] lightprobeSettings = [];

    private BackgroundSegment?[] backgroundInstances = [];
    private ShadingType shadingType;

    public static ShadingType SelectedShading => GameController.IsDataLoaded
        ? GameController.DataSheet.Rides.GetOverrideMaterialForIdentfier(
            GameController.PlayerData.RideSkinSelections.mainSelectedSkin.identifier)
        : ShadingType.Default;

    protected override void OnCreate()
    {
        // The slots stay null until BuildSegments fills them, which is why OnFrame skips empty
        // ones.
        backgroundInstances = new BackgroundSegment[TileCount];
        shadingType = SelectedShading;
    }

    protected override void OnStart() => StartRoutine(BuildSegments());

    protected override void OnFrame()
    {
        // Each copy serves the tiles that lie TileCount apart. With 3 copies and the camera in the
        // middle of tile 0, copies 0, 1 and 2 take tiles 0, -1 and 1; at tile 4 they take 3, 5 and
        // 4.
        for (var i = 0; i < backgroundInstances.Length; i++)
            backgroundInstances[i]?.SetPosition(BackgroundCamera.Object.LocalPosition, TileCount, i);
    }

    private IEnumerator<Wait> BuildSegments()
    {
        yield return Wait.Frame;
        for (var i = 0; i < backgroundInstances.Length; i++)
        {
            var segment = backgroundInstances[i] = BackgroundSegmentTemplate.Instantiate(Object);
            segment.SetShadingType(shadingType);
            yield return Wait.Frame;
        }

        foreach (var settings in lightprobeSettings)
            settings.Apply(shadingType);

        // The ground height comes from the template itself, so the camera's soft floor follows the
        // artwork.
        BackgroundCamera.VerticalLimit = BackgroundSegmentTemplate.Prototype.GroundCoord();
    }

    /// <param name="fogColor">The colour of that sky's horizon, into which the ground must fade.</param>
    public sealed record LightprobeShadingSettings(ShadingType type, Color color, Material? skybox, Color fogColor);

    public sealed record LightprobeSettings(LightProbes probe, LightprobeShadingSettings[] shadingSettings)
    {
        public void Apply(ShadingType type)
        {
            // A shading type without an entry leaves the probe as it was.
            if (Array.Find(shadingSettings, settings => settings.type == type) is not { } chosen)
                return;

            (probe.GlobalColor, probe.Skybox, probe.FogColor) = (chosen.color, chosen.skybox, chosen.fogColor);
            probe.UpdateProbes();
        }
    }
}
