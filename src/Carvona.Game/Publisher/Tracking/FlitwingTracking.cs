/*
 * Replaces the standard equip event with one that also carries a test value, and inherits the
 * other factories from QuorTracking.
 */
namespace Carvona.Game.Publisher;

/// <summary>Shows how a game extends the standard tracking events with parameters of its own.</summary>
public class FlitwingTracking : QuorTracking
{
    public string FileName = "FlitwingTracking";
    public string Version = "1.0.0";

    /// <summary>
    /// Hides the base factory and throws, so callers of this class must pass both arguments;
    /// QuorTracking.Equip still works.
    /// </summary>
    public static new Publisher.BaseEquip Equip(string equippedItem) =>
        throw new NotSupportedException("Please use the method specified in the game specific tracking file.");

    public static BaseEquip Equip(string equippedItem, string test) => new(equippedItem, test);

    public class BaseEquip : Publisher.BaseEquip
    {
        public BaseEquip(string equippedItem, string test) : base(equippedItem) => Put(test);
    }

    public class Parameters
    {
        public string test = "test";
    }
}
