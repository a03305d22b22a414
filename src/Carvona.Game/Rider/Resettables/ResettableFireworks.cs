namespace Carvona.Game.Rider;

/// <summary>An effect that sounds whenever something activates it, and that a restart puts away.</summary>
public sealed class ResettableFireworks : ResettableComponent
{
    public string SoundEffect = "";

    public override void ResetComponent() => Object.SetActive(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        Sound.Play(SoundEffect);
    }
}
