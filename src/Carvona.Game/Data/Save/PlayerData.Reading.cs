using System.Text.Json;

namespace Carvona.Game.Data;

public sealed partial class PlayerData
{
    /// <summary>
    /// Reads a save field by field. A value that does not fit its field costs that field alone, which keeps its initial value; an
    /// empty entry of a list is left out; a balance below 0 reads as 0. <paramref name="repaired"/> names each of these. Null when the
    /// text is not a save at all.
    /// </summary>
    public static PlayerData? Read(string text, out List<string> repaired)
    {
        try
        {
            var save = JsonMapper.FromJsonKeepingWhatFits<PlayerData>(text, out repaired);
            save.RaiseNegativeBalances(repaired);
            return save;
        }
        catch (JsonException unreadable)
        {
            Log.Error($"PlayerData - Unable to read the save: {unreadable.Message}");
            repaired = [];
            return null;
        }
    }

    // Nothing can spend what is not there, and a save that says otherwise was written by something other than this game.
    private void RaiseNegativeBalances(List<string> repaired)
    {
        var currencies = Currencies.currencyData;
        RaiseToZero(ref currencies.goldAmount, "Currencies.currencyData.goldAmount");
        RaiseToZero(ref currencies.diamondAmount, "Currencies.currencyData.diamondAmount");
        foreach (var (index, powerup) in Powerups.data.Index())
            RaiseToZero(ref powerup.powerupAmount, string.Create(CultureInfo.InvariantCulture, $"Powerups.data[{index}].powerupAmount"));

        void RaiseToZero(ref int balance, string key)
        {
            if (balance >= 0)
                return;
            repaired.Add(string.Create(CultureInfo.InvariantCulture, $"{key} ({balance} is below 0)"));
            balance = 0;
        }
    }
}
