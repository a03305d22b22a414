namespace Carvona.Content.Theme;

/// <summary>A child in a layout: an object, or any component standing for its object. A null child is left out.</summary>
public readonly record struct Widget(SceneObject? Object)
{
    public static implicit operator Widget(SceneObject? sceneObject) => new(sceneObject);

    public static implicit operator Widget(Component? component) => new(component?.Object);

    internal static SceneObject Of(IDestroyable objectOrComponent) =>
        objectOrComponent as SceneObject ?? ((Component)objectOrComponent).Object;
}
