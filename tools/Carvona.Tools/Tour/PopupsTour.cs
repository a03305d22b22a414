/*
 * Shows each entry of the popup collection in turn, in a picture named after its identifier.
 */
namespace Carvona.Tools;

/// <summary>Every popup, over the main menu.</summary>
public sealed class PopupsTour : ITour
{
    public void Walk(TourGuide guide)
    {
        guide.Launch(given => given with { Save = "rookie" }).Play(MenusTour.ToMenu);
        foreach (var (identifier, _) in PopupController.Instance.popupCollection)
        {
            // Clears the popup before, so that no two lie over each other.
            PopupUtil.CloseAll();
            PopupUtil.Show(identifier);
            guide.Show($"popup-{identifier}");
        }
    }
}
