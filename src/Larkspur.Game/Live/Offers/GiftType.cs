namespace Larkspur.Live;

/// <summary>The forms of a limited offer, numbered as the gift dialog's layouts are.</summary>
public enum GiftType
{
    /// <summary>A choice between two packs of gems.</summary>
    二选一礼包,

    /// <summary>One small pack.</summary>
    小额礼包,
}
