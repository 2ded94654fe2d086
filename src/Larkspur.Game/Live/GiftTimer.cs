// TODO: placeholder
namespace Larkspur.Live;

public sealed class GiftTimer : Component
{
    /// <summary>
    /// Null until it is assigned from outside, despite its non-nullable type.
    /// </summary>
    public Label timeText = null!;
}
