namespace Carvona.Game.Rider;

// Flips and air time.
public sealed partial class PhysicalPlayer
{
    private const float FullTurn = 360;
    private const int TripleFlip = 3;
    private const int AchievementComplete = 100;

    /// <summary>A shorter flight does not count towards the air-time quest.</summary>
    private const float QuestFlightMetres = 2, QuestFlightSeconds = 0.6f;

    private bool wasFlying;
    private float initialAirborneDistance;

    /// <summary>In game time, for the score.</summary>
    private float airBorneTime;

    /// <summary>In real time, for the quest. It is added up step by step, so a pause does not count.</summary>
    private float realAirborneTime;

    /// <summary>Degrees turned since the last flip or landing; forwards is positive.</summary>
    private float airbornRotation;

    /// <summary>Front flips minus back flips, over the rider's whole life.</summary>
    private int airbornFullRotations;

    private int stuntBoostCounter;
    private Vector3 previousUpVector = Vector3.Up;

    private void Fly(Character character)
    {
        if (!wasFlying)
            (wasFlying, initialAirborneDistance, realAirborneTime) = (true, Rigidbody.Position.X, 0);

        realAirborneTime += Time.Delta / Time.Scale;
        RideBounce?.speed = 0;
        CountFlips();
        stuntBoostCounter = Scalar.Clamp(stuntBoostCounter, 0, Math.Max(0, character.MaxBoostChain));
        if (Math.Abs(airbornFullRotations) >= TripleFlip)
            SocialAchievements.Instance.SetAchievementProgress(AchievementIdentifier.TrippleFlip, AchievementComplete);
    }

    private void CountFlips()
    {
        var up = Object.Up;
        var sine = Scalar.Clamp(Vector3.Dot(Vector3.Cross(up, previousUpVector), Object.Forward), -1, 1);
        previousUpVector = up;
        airbornRotation += MathF.Asin(sine) * Scalar.ToDegrees;
        if (MathF.Abs(airbornRotation) <= FullTurn)
            return;

        if (LevelManager.Exists)
            LevelManager.Instance.OnPlayerDidStunt(airbornRotation > 0 ? "stunt_front360" : "stunt_back360");

        airbornFullRotations += MathF.Sign(airbornRotation);
        airbornRotation = 0;
        stuntBoostCounter++;
    }

    private void ReportAirTimeQuest()
    {
        if (wasFlying && Rigidbody.Position.X - initialAirborneDistance > QuestFlightMetres && realAirborneTime > QuestFlightSeconds)
            GameController.QuestManager.AddProgressForType(QuestType.AIRTIME, realAirborneTime);
    }

    private void ScoreAirTime()
    {
        var level = LevelManager.Exists ? LevelManager.Instance : null;
        if (IsFlying && level?.GameState == GameState.Playing)
        {
            airBorneTime += Time.Delta;
            level.OnAirTimeChanged(airBorneTime);
            return;
        }

        if (!wasFlying)
            return;

        if (airBorneTime > 0)
            level?.scoreManager.OnAirTimeScore((int)airBorneTime);

        (wasFlying, airBorneTime) = (false, 0);
        level?.OnAirTimeChanged(0);
    }
}
