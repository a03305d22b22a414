namespace Carvona.Game.Level;

/// <summary>Switches its object on or off when a step shows.</summary>
public sealed class TutorialEnabler : Component
{
    public bool setOnlyOnce = true;
    public bool setActive = true;
    public string onStep = "";

    private bool didSet;

    protected override void OnPhysicsStep()
    {
        if ((setOnlyOnce && didSet) || !Tutorial.Instance.IsShowing(onStep))
            return;

        didSet = true;
        Object.SetActive(setActive);
    }
}
