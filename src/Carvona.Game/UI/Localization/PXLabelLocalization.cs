namespace Carvona.Game.UI;

/// <summary>Puts the translation of its key into the label on its object.</summary>
public class PXLabelLocalization : Component
{
    public string key = "";

    /// <summary>A negative value keeps the label's own font instead of the language's.</summary>
    public int fontIndex;

    /// <summary>Limits the key's length when it is shown in place of a translation.</summary>
    public int maxCharacters;
    public bool localizeAutomatically = true;
    public bool forceUppercase;
    public Label? text;

    private PXLocalization? localization;

    public virtual void SetText(Label text, string key)
    {
        if (!PXLocalization.IsLocalizationEnabled)
            text.Text = WithCase(Shorten(key));
        else if (localizeAutomatically)
            text.Text = Complete(WithCase(PXLocalization.GetTranslation(key)));
    }

    /// <summary>Fills in what a translation leaves open.</summary>
    protected virtual string Complete(string translation) => translation;

    protected override void OnStart()
    {
        localization = PXLocalization.Instance;
        if (!PXLocalization.IsLocalizationEnabled)
            return;

        text ??= Get<Label>();
        if (text is null)
        {
            Log.Error("Could not find Text component on object named: " + Object.Name);
            return;
        }
        UpdateText();
        localization.OnLocalizationUpdated += UpdateText;
    }

    protected override void OnDestroy() => localization?.OnLocalizationUpdated -= UpdateText;

    private void UpdateText()
    {
        if (key != "")
            SetText(text!, key);
        if (fontIndex >= 0 && localization!.GetFont((int)text!.FontSize) is { } font)
            text.Font = font;
    }

    private string WithCase(string shown) => forceUppercase ? shown.ToUpperInvariant() : shown;

    private string Shorten(string key)
    {
        if (key.Length <= maxCharacters)
            return key;
        Log.Warning("Translation is larger than the maximum amount of characters! Cutting off text, the key = " + key);
        return key[..maxCharacters];
    }
}
