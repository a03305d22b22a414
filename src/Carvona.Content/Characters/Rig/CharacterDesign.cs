/*
 * Registers a character's name, body type, template and materials as one resource; a subclass
 * supplies only the figure.
 */
namespace Carvona.Content.Characters;

/// <summary>One character. Deriving from this is all it takes to offer it under "Player/Characters/".</summary>
public abstract class CharacterDesign(string identifier, BodyType bodyType) : ICatalogue
{
    public static readonly string Folder = CVResources.PathOf(ResourceType.IP_SPECIFIC, Constants.C_PATH_PLAYER_CHARACTERS);

    /// <summary>
    /// Built on first use and then kept, so later builds reuse the mesh instead of dressing the
    /// figure again.
    /// </summary>
    private Mesh Skin => field ??= Skeleton.Clothe(Dress()).ToMesh(identifier);

    public void Register(Catalogue catalogue) => catalogue.Resource(Folder + identifier, () => new CharacterScriptable
    {
        Name = identifier,
        BodyType = bodyType,
        Template = new Template<Character>(() => CharacterAssembly.Build(identifier, bodyType, Skin)),
        Materials = [Model.Painted],
    });

    public abstract Figure Dress();
}
