namespace Carvona.Game.Services;

// TODO: complete
public enum PXSocialNetwork { Facebook, None }

public sealed class SocialNetworkWrapper : Singleton<SocialNetworkWrapper>
{
    public void LogoutOfNetwork(PXSocialNetwork network) { }

    public void LogoutOfAllNetworks() { }
}
