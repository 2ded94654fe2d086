namespace Larkspur.Data;

/// <summary>One goal of a level: an objective code and how many to collect.</summary>
public sealed class ObjectiveData(int type = 0, int num = 0)
{
    public int type = type;
    public int num = num;

    public ObjectiveType ObjectiveType
    {
        get => (ObjectiveType)type;
        set => type = (int)value;
    }
}

/// <summary>The move limit.</summary>
public sealed class LimitData(LimitType type = LimitType.None, int num = 0)
{
    public LimitType type = type;
    public int num = num;
}

/// <summary>One of the piece codes that a level draws its random pieces from.</summary>
public sealed class RandomElementData(int type)
{
    public int Type = type;
}
