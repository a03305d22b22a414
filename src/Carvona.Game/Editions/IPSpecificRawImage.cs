namespace Carvona.Game.Editions;

/// <summary>Gives the raw image on its object the edition's texture.</summary>
public sealed class IPSpecificRawImage : Component
{
    public Texture? elmsy;
    public Texture? vantor;
    public Texture? belmora;

    protected override void OnCreate() => Get<RawImage>()?.Source = Edition.Pick(elmsy, vantor, belmora);
}
