namespace Larkspur.Core;

/// <summary>Keeps the label on its object translated, also when the language changes.</summary>
public sealed class LocalizeLabel : Component
{
    public string orgText = "";

    [Copied] object?[] values = [];
    [Copied] bool isCounted;
    LocalizationManager? localization;

    public static LocalizeLabel GetOrCreate(SceneItem item, string text)
    {
        var label = item.GetOrAdd<LocalizeLabel>();
        label.orgText = text;
        return label;
    }

    /// <summary>Shows a text id on the item's label from now on, filled in with any values.</summary>
    public static LocalizeLabel SetText(SceneItem item, string text, params object?[] values)
    {
        var label = GetOrCreate(item, text);
        (label.values, label.isCounted) = (values, false);
        label.RefreshText();
        return label;
    }

    /// <summary>Shows a counted text from now on, in the form that the count asks for in each language.</summary>
    public static LocalizeLabel SetCount(SceneItem item, string text, long count)
    {
        var label = GetOrCreate(item, text);
        (label.values, label.isCounted) = ([count], true);
        label.RefreshText();
        return label;
    }

    protected override void Awake()
    {
        orgText = orgText.Trim();
        localization = Client.GetModule<LocalizationManager>();
        localization?.LanguangeChangeEvent += Refresh;
        Refresh("");
    }

    protected override void OnDestroy() => localization?.LanguangeChangeEvent -= Refresh;

    void Refresh(string language)
    {
        RefreshText();
        if (localization?.CurrentFont is { } font)
            Find<Label>()?.Typeface = font;
    }

    void RefreshText()
    {
        if (orgText.Length > 0)
            Find<Label>()?.Text = values switch
            {
                [long count] when isCounted => App.TranslateCount(orgText, count),
                [] => App.Translate(orgText),
                [var value] => App.Translate<object?>(orgText, value),
                _ => App.Translate(orgText, values),
            };
    }
}
