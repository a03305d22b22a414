namespace Carvona.Engine.UI;

public static class UIRectAccess
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The object's rectangle, which is added on first use.</summary>
        public UIRect Rect => sceneObject.Get<UIRect>() ?? UIRect.AddTo(sceneObject);
    }
}
