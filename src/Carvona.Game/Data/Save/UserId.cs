namespace Carvona.Game.Data;

/// <summary>The player's random id. It lives in the preferences, so it outlasts a reset of the save.</summary>
internal static class UserId
{
    private const string PreferenceKey = "QuorUserId";
    private const int Length = 9;
    private const string Letters = "abcdefghijklmnopqrstuvwxy";
    private const string LettersAndDigits = Letters + "0123456789";

    public static string ReadOrCreate()
    {
        string id = Preferences.GetString(PreferenceKey, "");
        if (id.Length == 0)
        {
            var random = new Rng(App.Host.Seed ^ Clock.UtcNow.Ticks);
            id = string.Concat(Enumerable.Range(0, Length).Select(place => random.Pick([.. place == 0 ? Letters : LettersAndDigits])));
            Preferences.SetString(PreferenceKey, id);
        }
        return id;
    }
}
