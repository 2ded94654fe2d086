// TODO: placeholder
namespace Larkspur.Ui;

/// <summary>
/// Record equality applies: equal type, id and count compare equal.
/// </summary>
public sealed record CommonRewardItem(ItemType Type, int Id, int Count);
