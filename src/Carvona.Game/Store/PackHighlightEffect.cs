/*
 * Receives PackContentDisplayContainer's highlight switch, which has no effect here.
 */
namespace Carvona.Game.Store;

// TODO: complete
public sealed class PackHighlightEffect : Component
{
    public SceneObject objectHighlightEffect = null!;

    public static void SetHighlightEffect(bool enabled) { }
}
