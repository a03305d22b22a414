/*
 * Pictures models in the showroom scene. Each tour opens the scene once and calls the shared
 * Exhibit step for every identifier, which sets up a display, takes the picture and clears up
 * again within the same run.
 */
using Carvona.Content.Gallery;

namespace Carvona.Tools;

/// <summary>Every ride, from the side with a male rider and from ahead with a female one.</summary>
public sealed class RidesTour : ITour
{
    public void Walk(TourGuide guide)
    {
        guide.Open(nameof(Showroom));
        foreach (var ride in Showroom.RideIdentifiers)
            guide.Exhibit(ride, scale: 1, (-1.75f, 0, "CH_Finn", ride), (1.95f, 50, "CH_Mia", ride));
    }
}

/// <summary>Every character, standing, on a bicycle, and from behind.</summary>
public sealed class CharactersTour : ITour
{
    public void Walk(TourGuide guide)
    {
        guide.Open(nameof(Showroom));
        foreach (var character in Showroom.CharacterIdentifiers)
            guide.Exhibit(character, scale: 1.4f, (-2.5f, 65, character, null), (0, 0, character, "RI_Bicycle"),
                (2.5f, -60, character, null));
    }
}

file static class ShowroomSteps
{
    /// <summary>
    /// Each place gives a stand's sideways offset, its turn in degrees about the vertical axis, and
    /// its character; a null ride leaves the character standing.
    /// </summary>
    public static void Exhibit(this TourGuide guide, string name, float scale,
        params (float X, float Turn, string Character, string? Ride)[] places)
    {
        var display = SceneObject.Spawn("Display");
        foreach (var (x, turn, character, ride) in places)
        {
            var stand = new SceneObject("Stand")
            {
                Position = Vector3.Right * x, Rotation = Quaternion.Euler(0, turn, 0),
                LocalScale = new(scale)
            };
            Showroom.Exhibit(stand.Place(display), character, ride);
        }

        // Snap skips Show's settling time, so this is the wait before the picture.
        guide.Game.Wait(0.3f);
        guide.Snap(name);
        // The next call reuses the same scene, so this display has to go first.
        display.DestroyNow();
    }
}
