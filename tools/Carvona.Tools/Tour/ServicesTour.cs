/*
 * Pictures each service screen in its own run, named after the scene opened.
 */
namespace Carvona.Tools;

internal sealed class ServicesTour : ITour
{
    public void Walk(TourGuide guide)
    {
        foreach (string scene in ServiceScenes.Screens.Keys)
        {
            guide.Open(scene, "veteran");
            guide.Show(scene, "wait 2");
        }
    }
}
