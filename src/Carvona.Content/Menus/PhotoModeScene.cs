namespace Carvona.Content.Menus;

/// <summary>A race whose pause screen shows the photo button, which the game itself keeps hidden.</summary>
public sealed class PhotoModeScene : ICatalogue
{
    public const string Name = "PhotoMode";

    public void Register(Catalogue catalogue) => catalogue.Scene(Name, scene => scene.Add(new PhotoButtonShower()));

    private sealed class PhotoButtonShower : Component
    {
        private PausedViewController? pause;

        protected override void OnStart() => Stage.Active = Stage.Load(Constants.C_SCENE_GAMETEST)!;

        protected override void OnLateFrame() => (pause ??= Stage.Find<PausedViewController>())?.screenshotButton?.SetActive(true);
    }
}
