/*
 * Builds the touch controls of the race: two lean pads at the left, brake and drive at the right,
 * and the turbo above them. Pad joins a face, a key cap and a HoldButton that reports to the HUD's
 * handlers. PadSkin sits on the same object, reads that button and the keyboard in each frame, and
 * eases the face between resting and held. Turbo overlays separate areas for buying and for using,
 * and fills the HUD's fields for its cooldown, counter and price.
 */
using Carvona.Content.Riders;

namespace Carvona.Content.Screens;

/// <summary>The on-screen controls of a race, each marked with the key that does the same.</summary>
public static class HudControls
{
    private const float PadSize = 104;
    /// <summary>
    /// The distance from one pad's edge to the next pad's: 104 plus a gap of 18, so 122.
    /// </summary>
    private const float PadStep = PadSize + 18;
    private const float Bottom = 30;
    private const float TurboSize = 96;

    /// <summary>How far up from the bottom the lean and ride buttons reach, with a little room above them.</summary>
    public const float Height = Bottom + PadSize + 16;

    /// <summary>
    /// The turbo is 8 narrower than a pad, so it moves in by 4 to stand centred over the drive pad.
    /// Its bottom is at 30 + 122 + 14 = 166, which is 32 above the top of the pads.
    /// </summary>
    public static Widget[] Build(GameHUDViewController hud) =>
    [
        hud.rotateLeftButton = Pad("LeanBack", Mirrored(RaceArt.Lean), Key.Left, hud.OnButtonRotateLeft)
            .Anchor(Align.BottomLeft, EdgeMargin, Bottom),
        hud.rotateRightButton = Pad("LeanForward", Glyph(RaceArt.Lean), Key.Right, hud.OnButtonRotateRight)
            .Anchor(Align.BottomLeft, EdgeMargin + PadStep, Bottom),
        Pad("Brake", Mirrored(RaceArt.Drive), Key.Down, hud.OnButtonMoveLeft).Anchor(Align.BottomRight, -EdgeMargin - PadStep, Bottom),
        Pad("Drive", Glyph(RaceArt.Drive), Key.Up, hud.OnButtonMoveRight).Anchor(Align.BottomRight, -EdgeMargin, Bottom),
        hud.powerupButton = Turbo(hud).Anchor(Align.BottomRight, -EdgeMargin - (PadSize - TurboSize) / 2, Bottom + PadStep + 14),
    ];

    private static Image Glyph(Sprite sprite) => Picture(sprite, PadSize * 0.58f).Offset(0, 3);

    /// <summary>
    /// Flipping the horizontal scale lets one drawing serve both directions. The glyph's offset is
    /// purely vertical, so the mirrored one still sits in the middle.
    /// </summary>
    private static Image Mirrored(Sprite sprite) => Glyph(sprite).Changed(glyph => glyph.LocalScale = new Vector3(-1, 1, 1));

    private static SceneObject Pad(string name, Image glyph, Key key, Action<bool> onHeld)
    {
        Image face = Plate(Color.White, FullyRound).Stretch().Holding(Frame(Color.White.WithAlpha(0.55f), FullyRound, 3), glyph);
        // Right is the fallback, so a pad given a key other than the four arrows would also show a
        // right arrow.
        Sprite arrow = key switch { Key.Up => Icon.Up, Key.Down => Icon.Down, Key.Left => Icon.Left, _ => Icon.Right };
        // HoldButton has to be on the same object as PadSkin, which looks it up there.
        return Stack(face, KeyCap(Picture(arrow, 16).Tinted(Palette.Navy))).Size(PadSize).Named(name)
            .With(new HoldButton { onHeld = onHeld, PressKey = key }, new PadSkin(face, key));
    }

    /// <summary>The key that does what a control does, on the edge of that control.</summary>
    public static SceneObject KeyCap(Widget mark, Vector2? edge = null) => Cap(mark).CenterOn(edge ?? Align.Bottom, 0, 0);

    /// <summary>A key's name on a cap, to stand beside what that key does.</summary>
    public static SceneObject Cap(Widget mark) => Row(mark).Pad(7, 0).Height(26).MinSize(30).Backed(Color.White.WithAlpha(0.92f), 7).Untouchable();

    /// <summary>The cap of Enter, which presses a screen's main action.</summary>
    public static SceneObject EnterCap() => Cap(Label.OfSize(14, "hud_enter_key_txt").Tinted(Palette.Navy));

    private static SceneObject Turbo(GameHUDViewController hud)
    {
        (hud.notEnoughDiamondsColor, hud.notEnoughDiamondsIconColor) = (Color.Hex(0x9AA3BD), Color.White.WithAlpha(0.6f));
        // Taken from the rider's handling, so that the dial on the button and the turbo itself use
        // one cooldown.
        hud.PowerupCooldownSeconds = RiderHandling.TurboCooldownSeconds;
        hud.imagePowerupCooldown = Picture(Decor.Circle, TurboSize).Tinted(Palette.Night.WithAlpha(0.7f)).Hidden();
        hud.imagePowerupCooldown.Fill = ImageFill.Radial;
        hud.textPowerupCounter = Label.Small();
        hud.imageIconDiamondPowerup = Picture(Icon.Diamond, 26);
        hud.textPowerupCost = Label.Small();

        // The counter's badge and the price are each shown along with a part the HUD switches, so
        // their key caps come and go with them. Buying and using both answer to Space: the buy
        // area acts on a press, while the use area passes on whether it is held.
        return Stack(
            hud.imagePowerupButton = Picture(RaceArt.Turbo, TurboSize),
            hud.imagePowerupIcon = Picture(Icon.Bolt, TurboSize * 0.56f),
            hud.imagePowerupCooldown,
            Stack(
                    Badge(hud.textPowerupCounter, Palette.Navy).Offset(-6, -6),
                    KeyCap(Label.OfSize(14, "hud_space_key_txt").Tinted(Palette.Navy)))
                .Having(new ShownWith(hud.textPowerupCounter)),
            Stack(
                    Pill(hud.imageIconDiamondPowerup, hud.textPowerupCost).Pad(10, 0).Gap(4).MinSize(0, 32).CenterOn(Align.Bottom),
                    KeyCap(Label.OfSize(14, "hud_space_key_txt").Tinted(Palette.Navy), Align.Top))
                .Having(new ShownWith(hud.imageIconDiamondPowerup)),
            hud.buyTurboPowerupCollider = Button.Area(nameof(hud.OnButtonBuyPowerupPress)).Sounding(Buttons.ClickSound)
                .PressedBy(Key.Space).Named("BuyTurbo").Object,
            hud.useTurboPowerupCollider = Stack().Named("Turbo").With(new HitArea(), new HoldButton { onHeld = hud.OnButtonPowerupPress, PressKey = Key.Space }))
            .Size(TurboSize).Named("Powerup");
    }

    /// <summary>Lights up while held, by a pointer or by its key.</summary>
    private sealed class PadSkin(Image face, Key key) : Component
    {
        /// <summary>
        /// The full way from 0 to 1 takes 1/24 of a second, about three frames at 60 a second.
        /// </summary>
        private const float EasePerSecond = 24;
        private const float PressedScale = 0.92f;

        private static readonly Color Resting = Palette.Night.WithAlpha(0.42f);
        private static readonly Color Held = Palette.Sky.WithAlpha(0.9f);

        /// <summary>
        /// How far the pad is lit: 0 at rest, 0.3 under a hovering pointer, 1 when held.
        /// </summary>
        private float pose;

        private HoldButton Button => field ??= Get<HoldButton>()!;

        /// <summary>
        /// Starts from rest again, so a pad switched off while held does not come back lit.
        /// </summary>
        protected override void OnEnable() => Show(0);

        protected override void OnFrame()
        {
            // A press or the key wins over hovering, so holding the key lights the pad fully
            // wherever the pointer is.
            float wanted =
                Button.State == ControlState.Pressed || Keyboard.IsDown(key) ? 1 : Button.State == ControlState.Hovered ? 0.3f : 0;
            // MoveTowards stops exactly on its target, so the comparison turns equal and the face
            // is left alone until the state changes.
            if (pose != wanted)
                Show(Scalar.MoveTowards(pose, wanted, EasePerSecond * Time.RealDelta));
        }

        /// <summary>
        /// Sets the pose, colour and scale together, so they cannot drift apart. A hovered pad, at
        /// 0.3, is drawn at 1 - 0.08 * 0.3 = 0.976 of its size.
        /// </summary>
        private void Show(float newPose)
        {
            pose = newPose;
            face.Color = Color.Lerp(Resting, Held, pose);
            face.Object.LocalScale = new Vector3(Scalar.Lerp(1, PressedScale, pose));
        }
    }
}
