namespace Carvona.Game.Editions;

/// <summary>Gives the image on its object the edition's sprite.</summary>
public sealed class IPSpecificImage : Component
{
    public Sprite? elmsy;
    public Sprite? vantor;
    public Sprite? belmora;

    protected override void OnCreate() => Get<Image>()?.Sprite = Edition.Pick(elmsy, vantor, belmora);
}
