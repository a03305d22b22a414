namespace Carvona.Content.Worlds;

/// <summary>The map's light, which goes from noon over sunset to night as the camera travels along it.</summary>
internal static class MapLight
{
    private const float HazeStart = 23;
    private const float HazeEnd = 58;

    public static SceneObject Build(Camera camera)
    {
        camera.CullingMask &= ~(1 << Landscape.Layer);
        var light = new LightProbes { ProbeTexture = new LightProbe(), IsFogEnabled = true };
        var fader = new LightProbeFader { Bands = [.. Diorama.All.SelectMany(Bands)] };
        return new SceneObject("Light")
            .With(light, fader, new CameraLighting { cameraComponent = camera, lightProbes = light })
            .With([.. fader.Bands.Select(band => band.Weight)]);
    }

    /// <summary>One near each end, so that the light changes only at the borders.</summary>
    private static IEnumerable<LightProbeFader.LightProbeBand> Bands(Diorama world) => ((float[])[0.2f, 0.8f]).Select(along =>
        new LightProbeFader.LightProbeBand(
            new SceneObject("Band") { LocalPosition = Vector3.Right * Scalar.Lerp(world.From, world.To, along) },
            world.Tint, world.Haze, HazeStart, HazeEnd));
}
