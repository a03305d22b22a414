namespace Carvona.Game.Editor;

/// <summary>The plane z = 0, on which every piece lies and at which the editor's camera looks squarely.</summary>
internal static class EditingPlane
{
    public static Vector3 PointUnder(Vector2 screenPoint) => Camera.Main is { } camera
        ? camera.ScreenToWorld(new Vector3(screenPoint, -camera.Object.Position.Z)) with { Z = 0 }
        : Vector3.Zero;
}
