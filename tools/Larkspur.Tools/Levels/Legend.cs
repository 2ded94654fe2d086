/*
 * Maps the words and letters of a level source to element codes, layers and goals, as fixed tables
 * with three lookups over them. GoalOf and ColourOf turn words into goals and colour numbers, and
 * LayerOf turns an element code into the layer that holds it. The order of Colours is part of the
 * data: a colour's index is added to NORMAL1 to get its piece, so the list must keep step with the
 * codes.
 */
using static Larkspur.Board.ElementType;
using static Larkspur.Board.ObjectiveType;

namespace Larkspur.Tools;

/// <summary>The words of a level source. docs/content.md explains them.</summary>
static class Legend
{
    /// <summary>In the order of their element codes.</summary>
    public static readonly string[] Colours = ["blue", "yellow", "pink", "green", "red", "purple"];

    /// <summary>
    /// In the same order as Colours, so index 3 is green in both. A change to one order must be
    /// made in the other.
    /// </summary>
    public static readonly ElementType[] ColouredWoods = [BLUE_WOOD1, YELLLOW_WOOD1, PINK_WOOD1, GREEN_WOOD1, RED_WOOD1, PURPEL_WOOD1];

    /// <summary>
    /// Case matters: "b" is blue but "B" is a bomb. ColourOf looks a word up here first and keeps
    /// it as it is when there is no entry, so "g" and "green" both give 3.
    /// </summary>
    public static readonly Dictionary<string, string> Letters = new()
    {
        ["-"] = "hole",
        ["o"] = "empty",
        ["~"] = "air",
        ["*"] = "beam",
        ["b"] = "blue",
        ["y"] = "yellow",
        ["p"] = "pink",
        ["g"] = "green",
        ["r"] = "red",
        ["v"] = "purple",
        ["H"] = "row",
        ["V"] = "column",
        ["B"] = "bomb",
        ["C"] = "rainbow",
        ["M"] = "missile",
    };

    /// <summary>
    /// The elements that lie in a layer: the code of the last stage, how many stages there are, and the goal they count for.
    /// </summary>
    public static readonly Dictionary<string, (ElementType First, int Stages, ObjectiveType Goal)> Elements = new()
    {
        ["random"] = (RANDOM, 1, 0),
        ["blue"] = (NORMAL1, 1, OBJ_NORMAL1),
        ["yellow"] = (NORMAL2, 1, OBJ_NORMAL2),
        ["pink"] = (NORMAL3, 1, OBJ_NORMAL3),
        ["green"] = (NORMAL4, 1, OBJ_NORMAL4),
        ["red"] = (NORMAL5, 1, OBJ_NORMAL5),
        ["purple"] = (NORMAL6, 1, OBJ_NORMAL6),
        ["row"] = (LINE_BOMB_H, 1, 0),
        ["column"] = (LINE_BOMB_V, 1, 0),
        ["bomb"] = (BOMB, 1, 0),
        ["rainbow"] = (COLOR_ERASE, 1, 0),
        ["missile"] = (SQUARE_ERASE, 1, 0),
        ["sand"] = (SAND1, 3, OBJ_SAND),
        ["bush"] = (FLOWERBUSH1, 2, OBJ_FLOWERBUSH),
        ["carpet"] = (CARPET, 1, OBJ_CARPET),
        ["jam"] = (JAM, 1, OBJ_JAM),
        ["ice"] = (ICE1, 3, 0),
        ["honey"] = (HONEY1, 2, 0),
        ["bubble"] = (BUBBLE, 1, OBJ_BUBBLE),
        ["rope"] = (ROPE1, 3, 0),
        ["wood"] = (WOOD1, 4, OBJ_WOOD),
        ["cream"] = (CEREAM, 1, OBJ_CEREAM),
        ["can"] = (CAN, 1, OBJ_CAN),
        ["spoon"] = (SPOON, 1, OBJ_SPOON),
        ["balloon"] = (BALLOON, 1, OBJ_BALLOON),
        ["hanoi"] = (HANOI1, 3, OBJ_HANOI1),
        ["diamond"] = (DIAMOND1, 3, OBJ_DIAMOND),
        ["roll"] = (CARPET_ROLL1, 3, 0),
        ["gift"] = (GIFT_BOX1, 3, 0),
        ["energy"] = (ENERGY_BOMB_A_1, 9, 0),
        ["doll"] = (COLLECTION1, 1, OBJ_COLLECTION),
        ["dollbox"] = (COLLECTION1_GEN1, 2, OBJ_COLLECTION),
        ["bulb"] = (BULB1, 2, OBJ_BULB),
        ["roadblock"] = (ROADBLOCK1, 3, OBJ_ROADBLOCK),
        ["rock"] = (ROCK1, 4, OBJ_ROCK),
        ["statue"] = (STATUE1, 3, OBJ_STATUE),
        ["jewel"] = (JEWELRY_BOX2, 2, OBJ_RING),
        ["bread"] = (BREAD_MACHINE, 1, OBJ_BREAD),
        ["bow"] = (BOW1, 5, OBJ_BOW),
        ["hat"] = (MAGIC_HAT, 1, 0),
    };

    /// <summary>Obstacles that are drawn as a two-by-two square of one token.</summary>
    public static readonly string[] Squares = ["cake", "towel", "coffer", "flowerbed", "bubbler", "freezer"];

    /// <summary>Words that mark a cell without putting anything into it.</summary>
    public static readonly string[] Marks = ["gen", "nogen", "in", "out", "collector", "starts", "gifts"];

    /// <summary>
    /// Goals of words that have no entry in Elements. GoalOf asks Elements first, so a word added
    /// to both would take its goal from there. A word in neither table, such as "freezer", gives
    /// None.
    /// </summary>
    static readonly Dictionary<string, ObjectiveType> OtherGoals = new()
    {
        ["cake"] = OBJ_CAKE,
        ["towel"] = OBJ_TOWEL,
        ["coffer"] = OBJ_COFFER,
        ["flowerbed"] = OBJ_FLOWERBED,
        ["crusher"] = OBJ_WOOD_CRUSHER,
        ["colourwood"] = OBJ_COLOR_WOOD,
    };

    /// <summary>The goal that a word stands for, or <c>None</c>.</summary>
    public static ObjectiveType GoalOf(string word) =>
        Elements.TryGetValue(word, out var element) ? element.Goal : OtherGoals.GetValueOrDefault(word);

    /// <summary>A colour's place in <see cref="Colours"/>, from its word or letter.</summary>
    public static int ColourOf(string word) =>
        Array.IndexOf(Colours, Letters.GetValueOrDefault(word, word)) is var index and >= 0
            ? index
            : throw new FormatException($"\"{word}\" is not a colour");

    /// <summary>
    /// Each arm relies on the ones above having failed, so the bounds must stay in rising order; a
    /// bound itself belongs to the next layer. PlaceElements uses the result to pick the array for
    /// a code, and FeedEntry uses it to refuse codes that are in neither the normal nor the
    /// attachment layer.
    /// </summary>
    public static PuzzleLayer LayerOf(ElementType code) => code switch
    {
        < NORMAL_ELEMENT_BEGIN => PuzzleLayer.BackLayer,
        < ATTACHMENT_ELEMENT_BEGIN => PuzzleLayer.NormalLayer,
        < FRONT_ELEMENT_BEGIN => PuzzleLayer.AttachmentLayer,
        < TOP_ELEMENT_BEGIN => PuzzleLayer.FrontLayer,
        _ => PuzzleLayer.TopLayer,
    };
}
