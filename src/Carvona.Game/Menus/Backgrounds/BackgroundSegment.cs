namespace Carvona.Game.Menus;

/// <summary>A stretch of background that repeats along x.</summary>
public sealed class BackgroundSegment : Component
{
    public SceneObject start = null!;
    public SceneObject end = null!;

    /// <summary>The point of the segment that lies at the track's origin.</summary>
    public SceneObject trackSpaceOrigin = null!;
    public List<ShadingSettings> shadingSettings = [];

    private Vector3 Span => end.LocalPosition - start.LocalPosition;

    private Vector3 StartInTrackSpace => start.LocalPosition - trackSpaceOrigin.LocalPosition;

    public float GroundCoord() => StartInTrackSpace.Y;

    /// <summary>Each of the copies serves every <paramref name="tileCount"/>th tile, and takes the one nearest to the camera.</summary>
    public void SetPosition(Vector3 cameraPosition, int tileCount, int offset)
    {
        var cameraTile = (cameraPosition.X - StartInTrackSpace.X) / Span.X - 0.5f;
        SetPosition(tileCount * (int)MathF.Floor((offset + cameraTile) / tileCount + 0.5f) - offset);
    }

    public void SetPosition(int index)
    {
        var position = index * Span - trackSpaceOrigin.LocalPosition;
        if (position != Object.LocalPosition)
            Object.LocalPosition = position;
    }

    public void SetShadingType(ShadingType activeType)
    {
        foreach (var decoration in shadingSettings.SelectMany(settings => settings.shadingSpecificObjects))
            decoration.SetActive(false);
        foreach (var decoration in shadingSettings.Find(settings => settings.type == activeType)?.shadingSpecificObjects ?? [])
            decoration.SetActive(true);
    }

    public sealed record ShadingSettings(ShadingType type, SceneObject[] shadingSpecificObjects);
}
