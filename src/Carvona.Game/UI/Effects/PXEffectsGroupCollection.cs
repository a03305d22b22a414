/*
 * Passes one play or reset call on to several effects groups in list order, skipping empty
 * entries.
 */
namespace Carvona.Game.UI;

public class PXEffectsGroupCollection : Component
{
    public List<PXEffectsGroup?> effectGroups = [];

    public void PlayAllEffects(bool forward) => effectGroups.ForEach(group => group?.Play(forward));

    public void ResetAllEffects() => effectGroups.ForEach(group => group?.ResetTweensManual());
}
