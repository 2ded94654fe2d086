/*
 * Builds a card with a bobbing picture, a line of text and a progress bar, and lets its user set
 * the last two through plain setters.
 */
namespace Larkspur.Home;

/// <summary>Stands in for a room that is still loading, or that failed to.</summary>
public sealed class LoadingRoomWidget : Component
{
    public const string Address = "UIWidgets/LoadingRoomWidget";

    public Slider roomLoadingSlider = null!;
    public Label roomLoadingTxt = null!;

    public void SetLoadingProgress(float per) => roomLoadingSlider.Value = per;

    /// <summary>
    /// The text is shown as given, without a lookup, so a text id has to be translated first.
    /// </summary>
    public void SetLoadingText(string txt) => roomLoadingTxt.Text = txt;

    [Template(Address)]
    static SceneObject Build()
    {
        var widget = new SceneObject().Add<LoadingRoomWidget>();
        var card = widget.Card(820, 340);
        card.Picture("icons/blueprint", 150).At(0, 76).Bobbing(height: 6);
        widget.roomLoadingTxt = card.Text("", 36, 740).At(0, -32);
        widget.roomLoadingSlider = card.ProgressBar(680).At(0, -98);
        return widget.Node;
    }
}
