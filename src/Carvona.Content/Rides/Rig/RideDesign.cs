namespace Carvona.Content.Rides;

/// <summary>One ride. Deriving from this is all it takes to offer it under "Player/Rides/".</summary>
public abstract class RideDesign(string identifier) : ICatalogue
{
    public static readonly string Folder = CVResources.PathOf(ResourceType.IP_SPECIFIC, Constants.C_PATH_PLAYER_RIDES);

    private RideLook Look => field ??= Design();

    public void Register(Catalogue catalogue) => catalogue.Template(Folder + identifier, () => RideAssembly.Build(identifier, Look));

    protected abstract RideLook Design();
}
