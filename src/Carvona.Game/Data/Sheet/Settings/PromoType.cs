namespace Carvona.Game.Data;

/// <summary>What is promoted after a race.</summary>
public enum PromoType { Unkown, AnimatedPack, Rate, Pelagor, DailychallengePromo, BelmoraPromo, Carvona, CarvonaVantor, LevelEditor, None }
