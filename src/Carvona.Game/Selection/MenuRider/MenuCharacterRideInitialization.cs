/*
 * Works through its stages in OnFrame, one a frame, once the game data is loaded and a character
 * is saved. First it finishes the try-out, then it starts building the rider, and then it waits
 * until the rider is ready or time runs out. Complete ends the wait, both for the scene
 * initializer and for code that reads IsWaitingForCompletion.
 */
namespace Carvona.Game.Selection;

/// <summary>Ends the last race's try-out, builds the player's own rider behind the menus, and holds the scene up until it stands.</summary>
public sealed class MenuCharacterRideInitialization : Component
{
    public const string MenuCharacterRideInitializationIdentifier = "MenuCharacterRideInitialization";

    private static readonly PerRun<bool> Waiting = new(() => false);

    public SceneInitializer sceneInitializer = null!;
    public Player? playerInstance;

    private bool didFinishTryout;
    private bool isWaitingForPlayerInit;
    /// <summary>
    /// In seconds, and counted down only in the last stage, so slow loading of the game data does
    /// not use it up.
    /// </summary>
    private float waitForPlayerInitTimeLeft = 4;

    public static bool IsWaitingForCompletion => Waiting.Value;

    public void Complete()
    {
        Waiting.Value = false;
        sceneInitializer.Complete(MenuCharacterRideInitializationIdentifier);
    }

    protected override void OnStart()
    {
        if (SplashScreenShower.IsDoneWithSplashScreens)
            sceneInitializer.WaitForCompletion(MenuCharacterRideInitializationIdentifier);
        Waiting.Value = true;
    }

    protected override void OnFrame()
    {
        if (!IsWaitingForCompletion || !GameController.IsDataLoaded || Selectables.SavedCharacter.Length == 0)
            return;

        if (!didFinishTryout)
        {
            FinishTryOut(GameController.PlayerData.TryOuts);
            didFinishTryout = true;
        }
        else if (!isWaitingForPlayerInit)
        {
            playerInstance?.InitByIds(Selectables.SavedCharacter, Selectables.SavedRide);
            isWaitingForPlayerInit = true;
        }
        else if (playerInstance is not { IsFullyInitialized: false } || (waitForPlayerInitTimeLeft -= Time.Delta) <= 0)
        {
            Complete();
        }
    }

    /// <summary>
    /// Releases the scene even if the object goes before the rider is ready, so Complete can run
    /// twice.
    /// </summary>
    protected override void OnDestroy() => Complete();

    private static void FinishTryOut(PlayerTryOutModel tryOuts)
    {
        tryOuts.FinishCurrentTryOut();
        if (tryOuts.LatestTryingOutIdentifier.Length > 0)
            Selectables.Save();
    }
}
