/*
 * Sets one layer on an object's whole tree; a null object is skipped.
 */
namespace Carvona.Game.Core;

public static class Extensions
{
    public static void SetLayerRecursively(this SceneObject? sceneObject, int layer) => sceneObject.OrNull()?.SetLayerOfTree(layer);
}
