namespace Carvona.Game.Menus;

/// <summary>How the loading screen comes and goes; the durations are real seconds.</summary>
public sealed class LoadingPopupObject
{
    public List<PXEffectsGroup> inEffects = [];
    public List<PXEffectsGroup> outEffects = [];
    public float showDuration;
    public float fadeDuration;
}
