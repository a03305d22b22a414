namespace Carvona.Game.UI;

/// <summary>What an object is tinted through: its graphic, else its renderer's own material, else a graphic below it.</summary>
internal sealed class TintedSurface
{
    private readonly Graphic? graphic;
    private readonly Material? material;

    public TintedSurface(SceneObject target)
    {
        material = target.Get<Graphic>() is null ? target.Get<Renderer>()?.OwnMaterials().FirstOrDefault() : null;
        graphic = material is null ? target.GetInChildren<Graphic>() : null;
    }

    /// <summary>None when there is nothing to tint.</summary>
    public Color? Color
    {
        get => graphic?.Tint ?? material?.Color;
        set
        {
            if (value is not { } color)
                return;
            graphic?.Tint = color;
            material?.Color = color;
        }
    }
}
