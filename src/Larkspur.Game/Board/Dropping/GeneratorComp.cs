namespace Larkspur.Board;

/// <summary>
/// Puts a new element into its slot whenever that is empty: a random colour, the next of a sequence, or a weighted draw.
/// </summary>
public sealed class GeneratorComp(SlotEntity entity, GeneratorData data, List<RandomElementData> defaultRandomElements)
{
    public const int DEFAULT = GeneratorData.DEFAULT;
    public const int SEQUENCE = GeneratorData.SEQUENCE;
    public const int RANDOM = GeneratorData.RANDOM;

    static readonly ElementType[] dolls = [ElementType.COLLECTION1, ElementType.COLLECTION2, ElementType.COLLECTION3];

    public readonly SlotEntity entity = entity;
    public readonly DirectionType emitDir = data.emitDir;

    /// <summary>The element codes shown on the generator.</summary>
    public readonly List<int> icons = [.. data.icons];

    /// <summary>Its dolls, which come only when <see cref="DollGenerateSystem"/> asks for one.</summary>
    public readonly List<GeneratorElementData> collectionElements = data.elements.FindAll(entry => entry.middleType.IsDoll());

    public readonly List<GeneratorElementData> normalElements = data.elements.FindAll(entry => !entry.middleType.IsDoll());
    public int type = data.type;

    // The queue is never longer than this: one doll, and behind it one entry that has been looked at.
    GeneratorElementData? queuedDoll;
    GeneratorElementData? peeked;
    int SequenceIndex;

    /// <summary>Looks at what will come next. Once looked at, it is decided.</summary>
    public GeneratorElementData? Next() => queuedDoll ?? (peeked ??= GenerateNormal());

    /// <summary>Takes what comes next.</summary>
    public GeneratorElementData? GenerateElement()
    {
        var entry = Next();
        if (queuedDoll is not null)
            queuedDoll = null;
        else
            peeked = null;
        return entry;
    }

    public bool TryAddCollectionElementToQueue() => queuedDoll is null && (queuedDoll = DrawByWeight(collectionElements)) is not null;

    public int GetCollectionCount() => queuedDoll is null ? 0 : 1;

    public ElementType MakeRandomElementType() =>
        defaultRandomElements.Count > 0 ? (ElementType)entity.mapData.RandomOne(defaultRandomElements).Type : entity.mapData.RandomColor();

    public ElementType MakeRandomCollectionType() => entity.mapData.RandomOne(dolls);

    GeneratorElementData? GenerateNormal() => type switch
    {
        DEFAULT => new(MakeRandomElementType()),
        SEQUENCE => Resolve(NextInSequence()),
        RANDOM => Resolve(DrawByWeight(normalElements)),
        _ => new(),
    };

    GeneratorElementData? Resolve(GeneratorElementData? entry) =>
        entry?.middleType == ElementType.RANDOM ? new(MakeRandomElementType()) : entry;

    /// <summary>A sequence starts over, unless it ends on a random entry: then it stays there.</summary>
    GeneratorElementData? NextInSequence()
    {
        var last = normalElements.Count - 1;
        if (last < 0)
            return null;
        var position = Math.Min(SequenceIndex, last);
        var entry = normalElements[position];
        SequenceIndex = position == last && entry.middleType != ElementType.RANDOM ? 0 : position + 1;
        return entry;
    }

    GeneratorElementData? DrawByWeight(List<GeneratorElementData> entries)
    {
        if (!entries.Exists(entry => entry.weight > 0))
            return null;
        var index = GameUtils.NextByWeight(entity.mapData.chance, entries.ConvertAll(entry => entry.weight));
        return index < 0 ? null : entries[index];
    }
}
