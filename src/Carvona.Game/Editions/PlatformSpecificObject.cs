namespace Carvona.Game.Editions;

/// <summary>Switches its object on or off for the platform whose services the build uses.</summary>
public sealed class PlatformSpecificObject : Component
{
    public ObjectState defaultState = ObjectState.Enabled;
    public ObjectState androidOverride;
    public ObjectState iosOverrride;

    /// <summary>There is no such build here; it stays for the scenes that set it.</summary>
    public ObjectState tvosOverride;

    public enum ObjectState { None, Enabled, Disabled }

    protected override void OnCreate()
    {
        ObjectState forPlatform = Edition.IsFor(OperatingType.Android) ? androidOverride : iosOverrride;
        ObjectState decision = forPlatform == ObjectState.None ? defaultState : forPlatform;
        if (decision != ObjectState.None)
            Object.SetActive(decision == ObjectState.Enabled);
    }
}
