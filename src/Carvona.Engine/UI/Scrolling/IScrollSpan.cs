namespace Carvona.Engine.UI;

/// <summary>Narrows a scroll bar to the stretch of its view that the player takes for a page of its own, such as a tab's rows.</summary>
public interface IScrollSpan
{
    /// <summary>The view's offsets along the bar, from the stretch's start at the view's start to its end at the view's end.</summary>
    (float From, float To) OffsetsInView();
}
