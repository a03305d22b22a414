namespace Carvona.Game.Store;

// TODO: complete
public sealed class StoreIAP : Singleton<StoreIAP>;
