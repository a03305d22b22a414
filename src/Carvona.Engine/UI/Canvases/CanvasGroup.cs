namespace Carvona.Engine.UI;

/// <summary>Fades, disables or lets input through everything on and below its object.</summary>
public sealed class CanvasGroup : UIElement
{
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through to what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
