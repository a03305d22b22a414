using Carvona.Content.Worlds;

namespace Carvona.Content.Icons;

/// <summary>The menu's world with nothing in front of it, shot once as a picture for the store pages and the web.</summary>
public sealed class BackgroundStudio : ICatalogue
{
    private const float FieldOfView = 27.3f;
    private const float Pitch = 7;

    private static readonly Vector3 Eye = new(0.4f, 2.2f, -9);

    public void Register(Catalogue catalogue) => catalogue.Scene(nameof(RenderBackground), Build);

    private static void Build(Scene scene)
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag, LocalPosition = Eye, LocalRotation = Quaternion.Euler(Pitch, 0, 0) }
            .Add(new Camera { FieldOfView = FieldOfView, Background = Palette.Sky });
        scene.Add(camera.Object, MenuBackdrop.Build(camera));
        scene.Add(new SceneObject(nameof(RenderBackground)).With(new RenderBackground(), new UpdatableManager()));
    }
}
