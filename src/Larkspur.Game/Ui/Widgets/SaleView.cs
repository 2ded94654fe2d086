namespace Larkspur.Ui;

/// <summary>A discount in the form that the language expects: a percentage off, or in Chinese the tenths that are left to pay.</summary>
public sealed class SaleView : Component
{
    public Label[] T_Sale = null!;
    public Label[] T_Sale_cn = null!;

    /// <param name="s1">The new price.</param>
    /// <param name="s2">The old price.</param>
    public void SetSaleTag(string s1, string s2)
    {
        var (shown, hidden) = App.Localization.CurrentLang is "CHS" or "CH" ? (T_Sale_cn, T_Sale) : (T_Sale, T_Sale_cn);
        var parts = CalculateManager.Instance.SellStr_two(s1, s2);
        for (var i = 0; i < shown.Length; i++)
        {
            hidden[i].SetActive(false);
            shown[i].SetActive(true);
            shown[i].Text = parts[i];
        }
    }
}
