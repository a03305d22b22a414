namespace Carvona.Game.Services;

public enum PXSocialNetwork { Facebook, None }

/// <summary>One social network through which the player can obtain a backend login token.</summary>
public abstract class BaseSocialNetwork(PXSocialNetwork socialNetwork)
{
    public readonly PXSocialNetwork socialNetwork = socialNetwork;

    public abstract string? PlayerIdentifier { get; set; }
    public abstract string? PlayerRealName { get; set; }
    public abstract Texture? PlayerPicture { get; set; }

    /// <param name="callback">Gets this network and an error text, which is null or empty on success.</param>
    public abstract void Login(Action<BaseSocialNetwork, string?> callback);

    public abstract void Logout();

    /// <summary>Every frame while the login is running.</summary>
    public virtual void LoadingUpdate() { }

    /// <summary>Every frame while logged in.</summary>
    public virtual void Update() { }

    public virtual void OnApplicationFocus(bool isFocused) { }

    /// <summary>The player stopped waiting: a running login answers that it was cancelled.</summary>
    public abstract void CancelLogin();
}
