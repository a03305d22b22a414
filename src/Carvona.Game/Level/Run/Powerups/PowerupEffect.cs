namespace Carvona.Game.Level;

/// <summary>How one powerup starts in a race and stops again, for one level run.</summary>
public abstract class PowerupEffect
{
    /// <summary>Whether it is on in this race; null for one that only fires, as the turbo does.</summary>
    public virtual bool? IsOn => null;

    /// <summary>After the powerup has been paid for or used up.</summary>
    public abstract void Start(string identifier);

    /// <summary>When the race starts again from its beginning.</summary>
    public virtual void Stop() { }
}
