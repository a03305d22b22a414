namespace Carvona.Game.Editions;

/// <summary>Inert in this edition, whose scenes hold none: gives the raw image on its object the edition's texture.</summary>
public sealed class IPSpecificRawImage : Component
{
    public Texture? elmsy;
    public Texture? vantor;
    public Texture? belmora;

    protected override void OnCreate() => Get<RawImage>()?.Source = Edition.Pick(elmsy, vantor, belmora);
}
