namespace Larkspur.Home;

/// <summary>A line is narration, speech or a phone call.</summary>
public enum PlotType { Aside, Normal, Tel }

/// <summary>Where the speaker stands.</summary>
public enum ProtagonistPos { None, Left, Right }

/// <summary>One line of a story, ready to play.</summary>
public sealed class PlotData(TableStory.Entry row)
{
    const int ExpressionsPerRole = 100;

    public string plotID => row.TxtId;

    public string nextPlotID => row.NextTxtId;

    /// <summary>Carried, but not acted on: stories have no branches.</summary>
    public bool isOptional => row.Option == 1;

    public string TID => row.Txt;

    public PlotType plotType => (PlotType)row.Type;

    public ProtagonistPos posistion => (ProtagonistPos)row.Protagonist;

    public int expressionID => posistion switch
    {
        ProtagonistPos.Left => row.LeftSlot,
        ProtagonistPos.Right => row.RightSlot,
        _ => 0,
    };

    public int npcID => expressionID / ExpressionsPerRole;

    public string animationRes => row.Animation ?? "";

    public string soundRes => row.Audido ?? "";

    public string bgRes => row.BgRes ?? "";

    public string DisplayText => App.Translate(TID).Replace("\\n", "\n").Replace("\\", "");
}
