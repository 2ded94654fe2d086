using static Larkspur.Board.ElementType;
using static Larkspur.Board.ObjectiveType;

namespace Larkspur.Board;

// Which goal an element counts for, and which element stands for a goal.
public sealed partial class ElementEntity
{
    /// <summary>The goal that removing this element counts for: only a last stage counts, but every stage of a bow does.</summary>
    public ObjectiveType ToObjectiveType() =>
        ElementCompType.HasComp(type, ElementCompType.DownGradeComp) && !type.IsBow() ? ObjectiveType.None : ToObjectiveType2();

    /// <summary>The goal this element belongs to, whatever its stage.</summary>
    public ObjectiveType ToObjectiveType2() => type switch
    {
        >= CAKE_1 and <= CAKE_8 => OBJ_CAKE,
        >= TOWEL_1 and <= TOWEL_6 => OBJ_TOWEL,
        COFFER => OBJ_COFFER,
        FLOWERBED => OBJ_FLOWERBED,
        WOOD_CRUSHER => OBJ_WOOD_CRUSHER,
        CARPET => OBJ_CARPET,
        JAM => OBJ_JAM,
        >= SAND1 and <= SAND3 => OBJ_SAND,
        FLOWERBUSH1 or FLOWERBUSH2 => OBJ_FLOWERBUSH,
        >= NORMAL1 and <= NORMAL6 => OBJ_NORMAL1 + (type - NORMAL1),
        SPOON => OBJ_SPOON,
        CAN => OBJ_CAN,
        BALLOON => OBJ_BALLOON,
        COLLECTION1 or COLLECTION2 or COLLECTION3 => OBJ_COLLECTION,
        >= HANOI1 and <= HANOI3 => OBJ_HANOI1,
        BULB1 or BULB2 => OBJ_BULB,
        >= DIAMOND1 and <= DIAMOND3 => OBJ_DIAMOND,
        BREAD_MACHINE or BREAD => OBJ_BREAD,
        JEWELRY_BOX1 or JEWELRY_BOX2 => OBJ_RING,
        >= ROADBLOCK1 and <= ROADBLOCK3 => OBJ_ROADBLOCK,
        >= ROCK1 and <= ROCK4 => OBJ_ROCK,
        >= STATUE1 and <= STATUE3 => OBJ_STATUE,
        >= BOW1 and <= BOW5 => OBJ_BOW,
        BUBBLE => OBJ_BUBBLE,
        >= WOOD1 and <= WOOD4 => OBJ_WOOD,
        >= RED_WOOD1 and <= PURPEL_WOOD4 => OBJ_COLOR_WOOD,
        CEREAM => OBJ_CEREAM,
        _ => ObjectiveType.None,
    };

    /// <summary>The icon that flies from this element to a goal's counter.</summary>
    public ElementType ObjectTypeToElementType(ObjectiveType objType) => objType switch
    {
        >= OBJ_NORMAL1 and <= OBJ_NORMAL6 => NORMAL1 + (objType - OBJ_NORMAL1),
        OBJ_COLLECTION or OBJ_TOWEL or OBJ_CAKE => type,
        OBJ_SPOON => SPOON,
        OBJ_CAN => CAN,
        OBJ_BALLOON => BALLOON,
        OBJ_CARPET => CARPET,
        OBJ_BULB => BULB1,
        OBJ_BUBBLE => BUBBLE,
        OBJ_WOOD => WOOD1,
        OBJ_SAND => SAND1,
        OBJ_DIAMOND => DIAMOND,
        OBJ_ROADBLOCK => ROADBLOCK1,
        OBJ_BREAD => BREAD,
        OBJ_JAM => JAM,
        OBJ_RING => RING,
        OBJ_HANOI1 => HANOI1,
        OBJ_ROCK => ROCK1,
        OBJ_COFFER => COFFER,
        OBJ_STATUE => STATUE1,
        OBJ_FLOWERBED => FLOWERBED,
        OBJ_WOOD_CRUSHER => WOOD_CRUSHER,
        OBJ_FLOWERBUSH => FLOWERBUSH1,
        _ => ElementType.None,
    };
}
