/*
 * Writes one property of a UI element through OrNull and a null-conditional access, so an absent
 * element turns the call into a no-op. The array overloads leave the skipping of absent entries to
 * the single-element ones, and take a null array as an empty one. Two further helpers work on
 * plain strings.
 */
namespace Carvona.Game.UI;

/// <summary>Setters that do nothing when a layout lacks the element, and count-up animations.</summary>
public static partial class GUIUtil
{
    public static void SetActive(SceneObject? target, bool active) => target.OrNull()?.SetActive(active);

    public static void SetActive(Component? target, bool active) => target.OrNull()?.Object.SetActive(active);

    public static void SetActive(SceneObject?[]? targets, bool active)
    {
        foreach (var target in targets ?? [])
            SetActive(target, active);
    }

    public static void SetImageSprite(Image? image, Sprite? sprite) => image.OrNull()?.Sprite = sprite;

    public static void SetImageFillAmount(Image? image, float amount) => image.OrNull()?.FillAmount = amount;

    public static void SetImageColor(Image? image, Color color) => image.OrNull()?.Color = color;

    public static void SetText(Label? label, string text) => label.OrNull()?.Text = text;

    public static void SetText(Label?[]? labels, string text)
    {
        foreach (var label in labels ?? [])
            SetText(label, text);
    }

    /// <summary>
    /// The right side of a null-conditional assignment runs only when there is a receiver, so a
    /// missing label costs no lookup.
    /// </summary>
    public static void SetTextLocalization(Label? label, string key) => label.OrNull()?.Text = PXLocalization.GetTranslation(key);

    public static void SetTextLocalization(Label?[]? labels, string key)
    {
        // One translation serves all the labels; the length test avoids looking it up for none.
        if (labels is { Length: > 0 })
            SetText(labels, PXLocalization.GetTranslation(key));
    }

    public static void SetTextFontMaterial(Label? label, Material? material) => label.OrNull()?.Material = material;

    public static void SetTextColor(Label? label, Color color) => label.OrNull()?.Color = color;

    public static void SetTextColor(Label?[]? labels, Color color)
    {
        foreach (var label in labels ?? [])
            SetTextColor(label, color);
    }

    public static string ReverseString(string text) => string.Concat(text.Reverse());

    /// <summary>
    /// True as soon as one UTF-16 unit matches, false for empty text. The Arabic decimal separator,
    /// U+066B, is left out, so Western digits around it do not count as Arabic.
    /// </summary>
    public static bool HasArabicGlyphs(string text) => text.Any(unit => unit
        is (>= '\u0600' and <= '\u06FF' and not '\u066B')
        or (>= '\u0750' and <= '\u077F')
        or (>= '\uFB50' and <= '\uFC3F')
        or (>= '\uFE70' and <= '\uFEFC'));
}
