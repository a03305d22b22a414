namespace Carvona.Game.Rider;

/// <summary>A volume that sets off its targets when anything enters it.</summary>
public sealed class Trigger : Component, ITriggerListener
{
    public List<Triggerable> Targets = [];

    public void OnTriggerEnter(Collider other)
    {
        foreach (var target in Targets)
            target.Trigger();
    }
}
