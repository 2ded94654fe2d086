using ShuffleMap = System.Collections.Generic.OrderedDictionary<Larkspur.Board.SlotEntity, Larkspur.Board.SlotEntity>;

namespace Larkspur.Board;

/// <summary>
/// Rearranges the loose pieces: a random permutation, then a repair of ready matches, then a move laid by hand if there is none.
/// When no arrangement can give a move, it ends the attempt.
/// </summary>
public sealed class ShuffleSystem(MapModel mapModel) : SystemBase(mapModel)
{
    const float ShuffleTime = 2.2f;
    const float GiveUpTime = 1.5f;

    /// <summary>The time spent in calls that found no place for a move.</summary>
    float timer;

    /// <summary>Shuffles the opening board, unseen, when it already holds a match or offers no move.</summary>
    public void DefaultShuffle()
    {
        if (CanEraseDirectly() || !mapModel.matchSystem.CanSolve())
            Shuffle(deltaTime: 0, isSkillShuffle: false);
    }

    /// <param name="isSkillShuffle">The booster's shuffle, which leaves ready matches standing.</param>
    public bool TryShuffle(InterSet interSet, bool isSkillShuffle)
    {
        if (Shuffle(interSet.deltaTime, isSkillShuffle) is not { } sources)
            return false;
        PlayShuffleAnim(sources, interSet.GetFrameData());
        return true;
    }

    public bool CanEraseDirectly() => Slots.Exists(MatchSystem.IsMatched);

    /// <summary>Gives, for each slot that received a piece, the slot it came from; none when nothing was shuffled.</summary>
    ShuffleMap? Shuffle(float deltaTime, bool isSkillShuffle)
    {
        if (screen.isNoResultRetry)
            return null;
        var matcher = mapModel.matchSystem;
        var cells = Slots.FindAll(slot => slot.CanShuffle());
        var counts = cells.CountBy(slot => slot.GetNormalElement().Code()).ToList();
        var limit = counts.Select(kind => kind.Value).DefaultIfEmpty().Max();
        if (limit <= 2 && !matcher.CanSolve())
        {
            EndAttempt();
            return null;
        }
        var templates = MoveTemplates.Find(mapData, cells, withSquares: limit >= 4);
        if (templates.Count == 0)
        {
            if ((timer += deltaTime) > GiveUpTime)
                EndAttempt();
            return null;
        }

        Log.Info("开始洗牌了");
        var sources = Permute(cells);
        if (!isSkillShuffle)
            RepairMatches(sources);
        if (limit >= 3 && (!matcher.CanSolve() || (!isSkillShuffle && CanEraseDirectly())))
            ForceMove(sources, cells, templates, counts.Where(kind => kind.Value >= 3).MinBy(kind => kind.Value).Key);
        return sources;
    }

    ShuffleMap Permute(List<SlotEntity> cells)
    {
        var pieces = cells.ConvertAll(slot => slot.GetNormalElement());
        ShuffleMap sources = [];
        foreach (var (index, slot) in mapData.Shuffled(cells).Index())
        {
            slot.SetNormalElement(pieces[index]);
            sources[slot] = cells[index];
        }
        return sources;
    }

    void RepairMatches(ShuffleMap sources)
    {
        var cells = sources.Keys.ToList();
        foreach (var slot in cells.Where(MatchSystem.IsMatched))
        {
            var kind = slot.GetNormalElement().Code();
            foreach (var partner in mapData.Shuffled(cells.Where(other => other.GetNormalElement().Code() != kind)))
            {
                Exchange(sources, slot, partner);
                if (!MatchSystem.IsMatched(slot) && !MatchSystem.IsMatched(partner))
                    break;
                Exchange(sources, slot, partner);
            }
        }
    }

    /// <summary>Gathers pieces of one kind on a random template, until that leaves no ready match.</summary>
    void ForceMove(ShuffleMap sources, List<SlotEntity> cells, List<List<SlotEntity>> templates, ElementType minNumElementType)
    {
        Log.Info($"最合适的类型{minNumElementType}");
        for (var attempt = 0; attempt < templates.Count; attempt++)
        {
            var template = mapData.RandomOne(templates);
            var donors = cells.Where(slot => slot.GetNormalElement().Code() == minNumElementType).Take(template.Count).ToList();
            if (donors.Count < template.Count)
                continue;
            foreach (var _ in template.Intersect(donors))
                BoardLog.Trace("消除了");
            var pairs = template.Except(donors).Zip(donors.Except(template)).ToList();
            foreach (var (place, donor) in pairs)
            {
                Exchange(sources, place, donor);
                BoardLog.Trace($"要更换的槽位位置{place.X}|{place.Y}");
            }
            if (!CanEraseDirectly())
                break;
            pairs.ForEach(pair => Exchange(sources, pair.First, pair.Second));
        }
        Log.Info("强制洗牌完成");
    }

    /// <summary>The map follows the pieces: each slot must be left by exactly one record, or its bubble would fly off too.</summary>
    static void Exchange(ShuffleMap sources, SlotEntity one, SlotEntity other)
    {
        one.SwapElement(other);
        (sources[one], sources[other]) = (sources[other], sources[one]);
    }

    static void PlayShuffleAnim(ShuffleMap sources, FrameData frameData)
    {
        foreach (var (slot, source) in sources)
        {
            slot.delayerComp.Wait(ShuffleTime);
            frameData.AddAction(new ShuffleAction(source, slot), slot.GetNormalElement());
        }
    }

    void EndAttempt()
    {
        screen.isNoResultRetry = true;
        screen.OnUnsolvable();
    }
}
