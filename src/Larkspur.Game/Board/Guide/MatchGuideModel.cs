using static Larkspur.Board.ElementType;

namespace Larkspur.Board;

/// <summary>The tutorial of one level attempt: its steps, the boosters it hands out, and each step's hole in the overlay.</summary>
public sealed partial class MatchGuideModel
{
    /// <summary>The specials that the guide puts on the board as head-start boosters.</summary>
    public readonly List<ElementType> guidedHeaderBooster = [];

    /// <summary>The level screen sets it for a step that teaches a booster, and clears it once that is used.</summary>
    public GuidingBooster guidingBooster;

    public int step;

    readonly Dictionary<int, MaskMaterialData> maskMaterialData = [];

    public GuideData? GuideData { get; private set; }

    List<GuideStepData> Steps => GuideData?.datas ?? [];

    public void Init(GuideData guidData)
    {
        guidingBooster = GuidingBooster.None;
        step = 0;
        GuideData = guidData;
        maskMaterialData.Clear();
        guidedHeaderBooster.Clear();
        guidedHeaderBooster.AddRange(Steps.SelectMany(data => HandedOut(data.frontGuideType)));
    }

    public bool HasFrontGuide(BoosterType boosterType) => boosterType switch
    {
        BoosterType.HeadstartBooster_BombAndBomb => guidedHeaderBooster.Contains(BOMB),
        BoosterType.HeadstartBooster_LineBombHV => guidedHeaderBooster.Contains(LINE_BOMB_H),
        BoosterType.HeadstartBooster_ColorErase => guidedHeaderBooster.Contains(COLOR_ERASE),
        _ => false,
    };

    public bool HasGuidStep() => step >= 0 && step < GuideData?.datas.Count;

    public void TurnToNextGuide() => step++;

    public GuideStepData? GetCurrentGuideStep() => HasGuidStep() ? Steps[step] : null;

    public MaskMaterialData? GetCurrentMaskMaterialData() => maskMaterialData.GetValueOrDefault(step);

    static ElementType[] HandedOut(BeforeLevelGuideType type) => type switch
    {
        BeforeLevelGuideType.Booster1 => [BOMB, BOMB],
        BeforeLevelGuideType.Booster2 => [LINE_BOMB_H, LINE_BOMB_V],
        BeforeLevelGuideType.Booster3 => [COLOR_ERASE],
        BeforeLevelGuideType.Booster4 => [BOMB, BOMB, LINE_BOMB_H, LINE_BOMB_V, COLOR_ERASE],
        _ => [],
    };
}
