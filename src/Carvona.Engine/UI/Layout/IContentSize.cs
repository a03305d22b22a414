namespace Carvona.Engine.UI;

/// <summary>Something that knows how much room it needs, and so can give its rectangle a size.</summary>
internal interface IContentSize
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
