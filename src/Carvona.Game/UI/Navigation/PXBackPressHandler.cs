namespace Carvona.Game.UI;

/// <summary>Tells every caller in a frame whether the player asked to go back.</summary>
[PropertyReferenceDrawer(PropertyReferenceDrawerAttribute.DisplayMode.PXGUIMode)]
public static class PXBackPressHandler
{
    public delegate bool ExternalBackPressHandler();

    public static bool BlockBackFunctionality;
    public static ExternalBackPressHandler? didPressBackHandle;

    public static bool DidPressBack() => !BlockBackFunctionality && (Keyboard.WentDown(Key.Escape) || didPressBackHandle?.Invoke() == true);
}
