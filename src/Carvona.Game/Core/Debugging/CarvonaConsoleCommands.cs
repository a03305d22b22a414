namespace Carvona.Game.Core;

public enum CheatStatus { DisableCheat, ForcedEnabled, ForcedDisabled }

/// <summary>Overrides that a developer sets from the debug console.</summary>
public sealed class CarvonaConsoleCommands : Component
{
    public enum ShaderQualitySetting { LOW, HIGH }

    private static int starCountCheatValue;

    public static CheatStatus CHEAT_ADS_STATE { get; set; }

    public static CheatStatus CHEAT_SHOW_SCORE { get; set; }

    /// <summary>Extra stars in the player's totals. Without a console it reads 0 and cannot be set.</summary>
    public static int StarCountCheatValue
    {
        get => DebugConsole.Exists ? starCountCheatValue : 0;
        set => starCountCheatValue = DebugConsole.Exists ? value : starCountCheatValue;
    }
}

/// <summary>The place for console commands that only make sense during a race; there are none at present.</summary>
public sealed class IngameCarvonaConsoleCommands : Component;
