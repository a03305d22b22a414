using Carvona.Content.Characters;
using Carvona.Content.Rides;

namespace Carvona.Content.Gallery;

/// <summary>A plain stage on which to look at rides and characters.</summary>
public sealed class Showroom : ICatalogue
{
    /// <summary>The stage is framed for 16:9, and a narrower window sees as much across.</summary>
    private const float WideAspect = 16f / 9;

    public static IEnumerable<string> RideIdentifiers => IdentifiersIn(RideDesign.Folder);

    public static IEnumerable<string> CharacterIdentifiers => IdentifiersIn(CharacterDesign.Folder);

    public void Register(Catalogue catalogue) => catalogue.Scene(nameof(Showroom), scene =>
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag, Position = new Vector3(0, 3, -12) };
        camera.LookAt(new Vector3(0, 1.05f, 0));
        scene.Add(camera.With(new Camera { FieldOfView = 21, KeepsWidthBelow = WideAspect, Background = Color.Hex(0x8FD0FA) }, new UpdatableManager()));
        scene.Add(Cylinder(4.2, 0.2, bevel: 0.05, sides: 48).Scale(1, 1, 0.5).At(0, -0.1).Paint(Coat.Matte(0x4A8FD8)).ToObject("Floor"));
    });

    /// <summary>Places a character, on a ride if one is named, with no rider rig around them.</summary>
    public static Character Exhibit(SceneObject stand, string characterIdentifier, string? rideIdentifier = null)
    {
        var description = Resources.Load<CharacterScriptable>(CharacterDesign.Folder + characterIdentifier)!;
        var character = description.Template.Instantiate(stand);
        character.Init(description);
        character.RideIK = Resources.Load<Template<Ride>>(RideDesign.Folder + rideIdentifier)?.Instantiate(stand).Get<RideIKController>();
        character.InitIK();
        return character;
    }

    private static IEnumerable<string> IdentifiersIn(string folder) => Resources.PathsIn(folder).Select(path => path[folder.Length..]);
}
