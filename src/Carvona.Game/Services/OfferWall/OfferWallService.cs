namespace Carvona.Game.Services;

/// <summary>An offer-wall service, which pays in a currency of its own. The game ships with this one, which never answers.</summary>
public class OfferWallService
{
    public static OfferWallService Current { get; set; } = new();

    /// <summary>Who hears the answers, on the main thread.</summary>
    public OfferWallWrapper? Listener { get; set; }

    public virtual bool IsOffered => false;

    public virtual bool IsConnected => false;

    public virtual void Connect(string key) { }

    public virtual void RequestContent(string placement) { }

    public virtual void ShowContent(string placement) { }

    public virtual void RequestBalance() { }

    public virtual void Spend(int amount) { }
}
