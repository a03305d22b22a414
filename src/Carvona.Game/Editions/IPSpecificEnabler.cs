/*
 * Sets the active state of each listed target once, when the component is created.
 */
namespace Carvona.Game.Editions;

/// <summary>Switches objects on or off for the edition being built.</summary>
public sealed class IPSpecificEnabler : Component
{
    public List<ConditionalObjectState> references = [];

    protected override void OnCreate()
    {
        foreach (var (target, enableForEL, enableForVantor, enableForBM) in references)
        {
            // Asking for bool? makes a game type outside the three give null, which leaves the
            // target alone; plain bool would give false and hide it.
            if (Edition.Pick<bool?>(enableForEL, enableForVantor, enableForBM) is { } isActive)
                target.SetActive(isActive);
        }
    }

    public sealed record ConditionalObjectState(SceneObject target, bool enableForEL, bool enableForVantor, bool enableForBM);
}
