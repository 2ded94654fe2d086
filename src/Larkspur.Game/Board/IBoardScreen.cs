namespace Larkspur.Board;

/// <summary>
/// All that the board asks of the world outside it, beyond its action records. The level screen implements it.
/// The board calls these in the middle of a tick or an input, so none of them may tick the board or send it an input.
/// </summary>
public interface IBoardScreen
{
    /// <summary>
    /// The counters shared with the views: <c>Client.Get</c>'s module. The screen resets them at the start of each level.
    /// </summary>
    CountManager Counts { get; }

    /// <summary>
    /// Whether the last frame ended at rest: the board stable, no missile in flight and no wood crusher running.
    /// Jam grows and jewellery boxes shut only then.
    /// </summary>
    bool IsAllStable { get; }

    /// <summary>
    /// Raised by the board when it clears jam, which keeps jam from growing. The screen lowers it whenever all is at rest.
    /// </summary>
    bool IsErasedJam { get; set; }

    /// <summary>Raised by the board just before <see cref="OnUnsolvable"/>; no shuffle happens after that.</summary>
    bool isNoResultRetry { get; set; }

    /// <summary>
    /// The piece that the collection event is after (<c>ElementsCollectionManager</c>'s target type), or null when the event is not
    /// running for this player (<c>UserData.IsActive</c> is false). The moves left after a win favour it.
    /// </summary>
    ElementType? CollectionTarget { get; }

    /// <summary>Passes points to <c>ElementsCollectionManager.AddCollectNum</c>.</summary>
    void AddCollectNum(int num);

    /// <summary>
    /// No shuffle can give a move, so the attempt ends at no cost. In this order: give one energy back
    /// (<c>GameResManager.IncreaseEnergy</c>: no timer reset, count 1, reason "level_complete", refresh on); push "Main_Retry_Dialog" and
    /// <c>Init</c> it with the main puzzle type and the main record's <c>MaxLevel</c>, clamped to 1..<c>LevelDataManager.GetMaxLevel</c>;
    /// send <c>ShowPromptText</c> with the translation of "TID_UNSOLVABLE_LEVEL". It can come as early as the opening shuffle.
    /// </summary>
    void OnUnsolvable();

    /// <summary>A match has made a special: send <c>OnItemComposeEvt</c> with value 1 and its type.</summary>
    void OnSpecialMade(ElementType special);

    /// <summary>
    /// Two specials were swapped together: play "m_combine_special_en" at volume 1, then send <c>OnLevelItemFuseEvt</c> with value 1
    /// and the combination's type.
    /// </summary>
    void OnSpecialsMerged(ElementType compound);

    /// <summary>An energy bomb's type has gone down: call <c>EnergyNumChange</c> on its view.</summary>
    void EnergyNumChange(ElementEntity bomb);

    /// <summary>
    /// Lights one edge of a hinted slot: play the effect "Fx-Hint-Glow-H" under the level view's <c>autoHintTrans</c> at this board
    /// position and rotation (degrees), with no delay, at speed 1 and scale 1, until the hint ends.
    /// </summary>
    void ShowHintGlow(Vector2 position, float rotation);

    /// <summary>
    /// A magic hat throws a piece. Create the effect "FX-NORMAL3" under "EffectsLayer" at the hat's position and have its first child,
    /// the trail, follow it (<c>TargetFollower.StartFollow</c>). Move it in 1.4 s, sine in-out, along a Catmull-Rom path (resolution 100)
    /// through its start, the start raised by 336 units and the target's position; meanwhile scale it to 1.2 in 0.7 s and back to 1 in
    /// 0.7 s, both linear. Destroy the trail and the effect when the path ends.
    /// </summary>
    void ShowHatFlight(SlotEntity hat, SlotEntity target);
}
