namespace Carvona.Game.Rider;

// The turbo powerup and the boost for landing a flip.
public sealed partial class PhysicalPlayer
{
    /// <summary>The share of the turbo's factor by which the speed jumps at once.</summary>
    public float TurboKick;

    /// <summary>The turbo's factor on top speed and acceleration.</summary>
    public float SuperTurbo;

    /// <summary>Of the powerup, in seconds.</summary>
    public float SuperTurboDuration;

    /// <summary>Seconds of turbo for each flip landed.</summary>
    public Vector2 StatRangeBoost;

    private Routine? activePowerupRoutine;
    private bool isSuperTurboEnabled;

    public void HandlePlayerPressedPowerupButton()
    {
        if (GameController.PlayerData?.Powerups is not { } powerups || !LevelManager.Exists)
            return;

        if (InputController.Instance.menuPowerupUsedTutorial)
        {
            powerups.SelectPowerup(PowerupType.Turbo.GetIdentifier());
            InputController.Instance.menuPowerupUsedTutorial = false;
        }

        // The level clears the selection when there is nothing left to use, and starts what there is.
        LevelManager.Instance.OnPowerupUsed(powerups.selectedPowerup, clearSelectedPowerupIdentifierOnNull: true);
    }

    /// <summary>The turbo powerup's push.</summary>
    public void FireSuperTurbo() => activePowerupRoutine = StartRoutine(PerformSuperTurbo(SuperTurboDuration));

    /// <summary>Of two turbos that overlap, the first to end stops both.</summary>
    public IEnumerator<Wait> PerformSuperTurbo(float duration)
    {
        Rigidbody.Velocity *= 1 + TurboKick * SuperTurbo;
        SetTurbo(true);
        Sound.Play("sfx_booster_speed");
        yield return RoutineUtil.WaitForSeconds(duration);

        SetTurbo(false);
        activePowerupRoutine = null;
    }

    private void ListenForPowerup()
    {
        var input = InputController.Instance;
        if (activePowerupRoutine is null && (input.DidPressPowerup || input.menuPowerupUsedTutorial))
            HandlePlayerPressedPowerupButton();
    }

    private void SpendStuntBoost(Character character)
    {
        if (stuntBoostCounter == 0 || isSuperTurboEnabled)
            return;

        StartRoutine(PerformSuperTurbo(MapStat(character.Boost, StatRangeBoost) * stuntBoostCounter));
        stuntBoostCounter = 0;
    }

    private void SetTurbo(bool isOn)
    {
        isSuperTurboEnabled = isOn;
        Effects?.SetTrail(isOn);
        if (GameController.DataSheet.Rides.RideHasSuperTurboEffects(GameController.PlayerData.RideSkinSelections.GetSelectedIdentifier()))
            Effects?.SetTurboEffect(isOn);
    }
}
