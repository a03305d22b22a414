namespace Carvona.Game.UI;

/// <summary>Tells a graphic's material where the graphic's unit rectangle, measured from its pivot, lies in the window.</summary>
public class PassRectTransformToMaterial : Component
{
    private Matrix4x4 rect_ObjectToWorld;
    private Canvas? canvas;
    private Graphic? graphic;
    private UIRect? rectTrans;

    public Material? MaterialForRendering => graphic?.Material;

    public void Init()
    {
        canvas ??= Object.GetInParent<Canvas>();
        graphic ??= Get<Graphic>();
        rectTrans ??= Get<UIRect>();
        if (canvas is null || graphic is null || rectTrans is null)
            Log.Error("PassRectTransformToMaterial::Prerequisites for sheen effect are not met");
    }

    protected override void OnStart() => Init();

    protected override void OnLateFrame()
    {
        if (canvas is null || rectTrans is null || MaterialForRendering is not { } material)
            return;

        // The overlay shader is handed window pixels rather than canvas units, so the canvas's own transform stays in.
        Matrix4x4 unitToWindow = Matrix4x4.CreateScale(rectTrans.Width, rectTrans.Height, 1) * Object.LocalToWorld;
        if (unitToWindow == rect_ObjectToWorld)
            return;
        rect_ObjectToWorld = unitToWindow;
        material.Set(PXSheenHash.SHADER_RECT_OBJECTTOWORLD, unitToWindow);
        material.Set(PXSheenHash.SHADER_RECT_WORLDTOOBJECT, unitToWindow.Inverted);
    }
}
