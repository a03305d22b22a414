namespace Carvona.Game.Selection;

internal static class MenuRider
{
    /// <summary>Loads a character or a ride in place of another of its kind, and puts it on the rider behind the menus.</summary>
    public static void Wear(string identifier, string released, Func<bool>? isStillWanted = null)
    {
        string folder = IdentifierUtil.IsRideId(identifier) ? Constants.C_PATH_PLAYER_RIDES : Constants.C_PATH_PLAYER_CHARACTERS;
        if (released.Length == 0 || released == identifier)
            ResourceLoader.Instance.Load(folder + identifier, PutOn);
        else
            ResourceLoader.Instance.UnloadAndLoad(folder + released, folder + identifier, PutOn);

        void PutOn(object? loaded)
        {
            if (Player.PlayerReference.OrNull() is not { IsMenuPlayer: true } rider || isStillWanted?.Invoke() == false)
                return;
            if (loaded is CharacterScriptable character)
                rider.InitializeCharacter(character);
            else if (loaded is Template ride && rider.RideInstance?.rideIdentifier != identifier)
                rider.Init(ride, identifier);
        }
    }
}
