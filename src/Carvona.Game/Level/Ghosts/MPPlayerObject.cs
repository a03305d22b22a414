/*
 * Holds a participant's identifiers and picture, and tells the local player from the others. The
 * Facebook identifier decides where there is one, and otherwise the player's own identifier does.
 * The picture stays null until ReloadFacebookData succeeds for the local player.
 */
namespace Carvona.Game.Level;

/// <summary>Someone who takes part in a race.</summary>
public class MPPlayerObject
{
    public string PlayerId = "";
    public string PlayerName = "";
    public string FacebookId = "";
    public string RideId = "";
    public string CharId = "";

    public Texture? ProfilePicture { get; private set; }

    /// <summary>
    /// Makes a new sprite on every read, so keep the result instead of reading it repeatedly.
    /// </summary>
    public Sprite? Avatar => ProfilePicture is null ? null : new Sprite(ProfilePicture);

    public bool IsOtherPlayer() => FacebookId.Length == 0
        ? PlayerId != GameController.PlayerData.QuorUserId
        : FacebookId != SocialNetworkWrapper.Instance.GetIdentifierFromNetwork(PXSocialNetwork.Facebook);

    /// <summary>Only the local player's picture can be had.</summary>
    public void ReloadFacebookData()
    {
        if (FacebookId.Length == 0)
            Log.Error("Tried to reload facebook data while facebook id is not set!");
        else if (!IsOtherPlayer())
            ProfilePicture = SocialNetworkWrapper.Instance.GetProfilePictureFromNetwork(PXSocialNetwork.Facebook);
    }
}
