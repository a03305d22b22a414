namespace Carvona.Tools;

/// <summary>A walk past some of the game's screens. Its class's name, without "Tour", names its pictures' folder and contact sheets.</summary>
public interface ITour
{
    void Walk(TourGuide guide);
}
