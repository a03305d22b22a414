/*
 * Copies the shared material once, puts the copy on the graphic, and from then on forwards
 * SheenAnimationValue to it from the frame callback. The separate copy keeps other graphics with
 * the same source material from sweeping along.
 */
namespace Carvona.Game.UI;

/// <summary>Gives a graphic its own copy of a sheen material and tells that copy how far the glossy band has swept.</summary>
public class SheenEffect : Component
{
    public Material? sheenMaterial;
    public float SheenAnimationValue;

    private Graphic? graphic;
    private Material? instanceMaterial;
    private float oldSheenAnimationValue;

    public Material? MaterialForRendering => graphic?.Material;

    public void Init()
    {
        if (sheenMaterial is null)
            Log.Error("Sheen Material needs to be set INSIDE script defaults");
        else
            instanceMaterial = new Material(sheenMaterial) { Name = sheenMaterial.Name + " (Instance)" };

        graphic = Get<Graphic>();
        if (graphic is null)
            Log.Error("SheenEffect::Prerequisites for sheen effect are not met");
        else
            graphic.Material = instanceMaterial;
    }

    protected override void OnStart()
    {
        // Init may already have been called from outside, and running it again would replace the
        // copy.
        if (instanceMaterial is null)
            Init();
    }

    protected override void OnFrame()
    {
        // Only a changed value is sent; both fields start at 0.
        if (graphic is null || SheenAnimationValue == oldSheenAnimationValue)
            return;
        MaterialForRendering?.Set(PXSheenHash.SHADER_SHEENANIMATION, SheenAnimationValue);
        oldSheenAnimationValue = SheenAnimationValue;
    }
}
